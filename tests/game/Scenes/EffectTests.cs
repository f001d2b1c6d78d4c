/*
 * Waits for short-lived effects to appear and then to vanish, since one that never clears is as
 * wrong as one that never shows. The water is watched through its particle emitter during a real
 * ride, the emojis and speech bubbles through the children of a bare object.
 */
using HoldTight.Engine.Particles;

namespace HoldTight.Game.Tests.Scenes;

public class EffectTests
{
    [Fact]
    public void The_water_splashes_on_every_lap() => Launch.Level(
        5,
        player =>
        {
            // Keeps lost riders or an empty tank from ending the ride before the second lap.
            GameEvents.isStickyModeEnabled = UIFuelMeter.unlimitedFuel = true;
            var water = SceneObject.FindAll<RollercoasterWater>()[0];
            var spray = water.splashParticles.Get<ParticleEmitter>()!;
            player.Tap("Start");
            player.Press();

            for (var lap = 0; lap < 2; lap++)
            {
                player.WaitUntil(() => !spray.Particles.IsEmpty, "a splash");
                player.WaitUntil(() => spray.Particles.IsEmpty, "the water to settle");
            }
        },
        prestige: 2);

    [Fact]
    public void Emojis_and_speech_bubbles_show_and_then_remove_themselves() => Launch.Menu(player =>
    {
        var head = new SceneObject("Head");
        for (var stage = 1; stage <= 3; stage++)
        {
            FXManager.MakFloatingEmoji(Vectors.Up, head.Transform, stage);
            FXManager.MakeFloatingSpeech(Vectors.Up, head.Transform, stage);
        }

        player.Wait(0.5);
        // Three stages with an emoji and a bubble each make six children, of which three carry
        // words.
        Assert.Equal(6, head.Transform.Children.Count);
        Assert.Equal(3, head.GetAllInChildren<Label>().Count(label => label.Text != ""));

        player.Wait(2);
        Assert.Empty(head.Transform.Children);
    });
}
