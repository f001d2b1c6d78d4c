using HoldTight.Engine.Audio;
using static HoldTight.Game.Presentation.SoundManager.SoundEventType;

namespace HoldTight.Scenes.Audio;

/// <summary>Gives each sound event its clips. Nothing is synthesised until speakers ask for it.</summary>
public static class SoundBuilder
{
    public static SoundManager Build()
    {
        var manager = new SceneObject("SoundManager").Add(new SoundManager
        {
            // Listed roughly as they are first heard, which is the order in which they are made. Loops pass through the
            // mixer, which leaves a tenth of them, and one-shots do not: hence the two ranges of volume.
            soundEvents =
            [
                Only(MUSIC, 1, ParkTune.Record),
                .. Variants(MENU_CLICK, 0.11f, 3, Jingles.Click),
                Only(RIDE_STARTED, 0.085f, TrainSounds.Departure),
                Only(ROLLING, 0.8f, TrainSounds.Rolling),
                Only(BOOSTING, 0.5f, TrainSounds.Boosting),
                .. Variants(BOOST_START, 0.07f, 3, TrainSounds.BoostStart),
                .. Variants(BOOST_STOP, 0.06f, 3, TrainSounds.BoostStop),
                .. Variants(SCREAMING, 0.085f, 6, RiderSounds.Scream),
                .. Variants(EJECT_PASSENGERS, 0.095f, 4, RiderSounds.Ejection),
                .. Variants(PASSENGER_HIT_FLOOR, 0.075f, 6, RiderSounds.Thud),
                Only(ROLLERCOASTER_COMPLETE, 0.11f, Jingles.Fanfare),
                Only(COLLECT, 0.09f, Jingles.Collect),
                .. Variants(COINS, 0.07f, 3, Jingles.Coins),
                .. Variants(BUY_NEW_RIDE, 0.1f, 3, Jingles.Purchase),
                Only(SUCCESS, 0.09f, Jingles.Success),
                Only(AMBIENT, 0.04f, Jingles.Birdsong),
            ],
        });
        manager.audioMixerGroup.SetFloat(AudioMixer.MasterVolume, SoundManager.OnDecibels);
        return manager;
    }

    private static SoundManager.SoundEvent Only(SoundManager.SoundEventType type, float volume, Func<float[]> recipe) =>
        new() { soundEventType = type, sound = new AudioClip(recipe), volume = volume };

    private static IEnumerable<SoundManager.SoundEvent> Variants(
        SoundManager.SoundEventType type, float volume, int count, Func<int, float[]> recipe) =>
        Enumerable.Range(0, count).Select(variant => Only(type, volume, () => recipe(variant)));
}
