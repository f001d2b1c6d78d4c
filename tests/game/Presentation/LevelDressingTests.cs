/*
 * Plays rides and reads back what surrounds the coaster: sky colours, arrows, the rolling sound
 * and the speed of the track camera. The tests launch the game at its menu or in a level, then
 * inspect the singletons and static state that the ride leaves behind.
 */
using HoldTight.Engine.Audio;
using HoldTight.Engine.Rendering;

namespace HoldTight.Game.Tests;

public class LevelDressingTests
{
    [Fact]
    public void One_coaster_changes_its_colours_from_ride_to_ride() => Launch.Menu(player =>
    {
        // A set drops repeats, so two different skies in five loads are enough to pass.
        HashSet<Color> skies = [];
        for (var ride = 0; ride < 5; ride++)
        {
            GameEvents.LoadLevel();
            player.WaitUntil(() => !LevelManager.instance.IsLoading, "the level");
            skies.Add(Lighting.SkyColor);
        }

        Assert.True(skies.Count > 1);
    });

    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void Only_the_first_three_coasters_have_arrows(int level, bool hasArrows) =>
        Launch.Level(level, _ => Assert.Equal(hasArrows, Rollercoaster.instance.arrows.Count > 0));

    [Fact]
    public void A_lap_rumbles_clears_the_arrows_and_is_photographed() => Launch.Menu(player =>
    {
        var coaster = Rollercoaster.instance;
        GameManager.instance.camerasActive = true;

        player.StartRide();
        player.Hold(seconds: 1);
        Assert.Contains(AudioSource.Playing, source => source == coaster.track.rolling && source.Volume > 0);
        Assert.Contains(coaster.arrows, arrow => arrow.Owner.Active);

        // The ride must be finished first, since silence and inactive arrows are checked on a
        // completed lap.
        player.HoldOn();
        Assert.Equal(GameState.COMPLETE, GameEvents.state);
        Assert.DoesNotContain(coaster.track.rolling, AudioSource.Playing);
        Assert.DoesNotContain(coaster.arrows, arrow => arrow.Owner.Active);
        Assert.True(RollercoasterTrackCamera.totalCameraSpeed > 0);

        // The camera speed outlasts the lap and is back at zero only once the menu is reached.
        player.Tap(player.Collect());
        player.ReachMenu();
        Assert.Equal(0, RollercoasterTrackCamera.totalCameraSpeed);
    });
}
