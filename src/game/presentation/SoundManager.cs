/*
 * Plays one-shot sounds straight away and builds looping sources that run through the mixer, both
 * from an entry picked for the event type. The static methods reach the scene's component through
 * `instance`, so they need OnWake to have run. CreateLoopingSound remembers the latest music and
 * rolling sources with their entry volumes. The fades and UpdateRollingPitch then work on those
 * sources and do nothing until one has been made. The mixer's master volume is the one record of
 * whether sound is on.
 */
namespace HoldTight.Game.Presentation;

/// <summary>Plays the game's sounds by what happened; callers never handle clips.</summary>
public sealed class SoundManager : Component
{
    public enum SoundEventType
    {
        BUY_NEW_RIDE,
        COINS,
        COLLECT,
        EJECT_PASSENGERS,
        ROLLERCOASTER_COMPLETE,
        PASSENGER_HIT_FLOOR,
        MENU_CLICK,
        SCREAMING,
        SUCCESS,
        RIDE_STARTED,
        BOOST_START,
        BOOST_STOP,
        MUSIC,
        AMBIENT,
        ROLLING,
        BOOSTING,
    }

    public sealed class SoundEvent
    {
        public SoundEventType soundEventType;
        public AudioClip sound = null!;
        public float volume = 1;
    }

    public const float OnDecibels = -20;
    private const float OffDecibels = -80;
    private const float SlowestRollingPitch = 0.6f;
    private const float FastestRollingPitch = 1.4f;

    public static SoundManager instance = null!;

    /// <summary>Several entries may share a type; each play picks one of them.</summary>
    public List<SoundEvent> soundEvents = [];

    /// <summary>The output of every looping source.</summary>
    public AudioMixer audioMixerGroup = new();

    private Transform? cam;
    private AudioSource? bgm;
    /// <summary>
    /// The volume from the music's entry, kept apart because fades overwrite the source's own
    /// volume and FadeInBGM needs a level to return to.
    /// </summary>
    private float musicVolume = 1;
    private AudioSource? rolling;
    private float rollingVolume = 1;

    /// <summary>One-shots bypass the mixer, so the sound switch is asked here.</summary>
    public static void PlaySound(SoundEventType soundEventType)
    {
        if (!IsSoundEnabled())
            return;

        var entry = instance.Pick(soundEventType);
        AudioSource.PlayOnce(entry.sound, entry.volume);
    }

    /// <summary>Makes a source that the caller starts and stops.</summary>
    public static AudioSource CreateLoopingSound(SoundEventType soundEventType)
    {
        var entry = instance.Pick(soundEventType);
        // The source hangs under the camera once OnStart has found it; a loop made earlier, or
        // with no main camera, gets a null parent.
        var source = new SceneObject("Audio-" + soundEventType, instance.cam?.Owner).Add(new AudioSource
        {
            Clip = entry.sound,
            Volume = entry.volume,
            Output = instance.audioMixerGroup,
        });

        if (soundEventType == SoundEventType.MUSIC)
            (instance.bgm, instance.musicVolume) = (source, entry.volume);
        else if (soundEventType == SoundEventType.ROLLING)
            (instance.rolling, instance.rollingVolume) = (source, entry.volume);

        return source;
    }

    /// <summary>
    /// Loops keep running at -80 decibels while sound is off, so they resume mid-clip when it
    /// returns.
    /// </summary>
    public static void ToggleSound(bool enabled) =>
        instance.audioMixerGroup.SetFloat(AudioMixer.MasterVolume, enabled ? OnDecibels : OffDecibels);

    public static bool IsSoundEnabled() => instance.audioMixerGroup.GetFloat(AudioMixer.MasterVolume) > OffDecibels;

    /// <summary>The speed is a fraction of the maximum. Full volume comes at half of it.</summary>
    public static void UpdateRollingPitch(float speed)
    {
        if (instance.rolling is not { IsAlive: true } source)
            return;

        // At a speed of 0.25 the volume is half of the entry's and the pitch is 0.6 + 0.25 * 0.8 =
        // 0.8.
        source.Volume = Maths.Lerp(0, instance.rollingVolume, 2 * speed);
        source.Pitch = Maths.Lerp(SlowestRollingPitch, FastestRollingPitch, speed);
    }

    public static void PlayRollingSound() => instance.rolling?.Play();

    public static void StopRollingSound() => instance.rolling?.Stop();

    public void FadeInBGM(float duration)
    {
        if (bgm is { IsPlaying: false })
            bgm.Play();

        // Starts from silence whatever the present volume, since the first argument is ignored.
        FadeMusic(duration, (_, progress) => Maths.Lerp(0, musicVolume, progress));
    }

    /// <summary>The music plays on in silence.</summary>
    public void FadeOutBGM(float duration) =>
        FadeMusic(duration, (volume, progress) => Maths.Lerp(volume, 0, progress));

    protected override void OnWake() => instance = this;

    protected override void OnStart() => cam = Camera.Main?.Transform;

    /// <summary>
    /// Entries are matched afresh on each call, so changes to the list count at once. A type needs
    /// at least one entry for there to be something to draw.
    /// </summary>
    private SoundEvent Pick(SoundEventType type) =>
        soundEvents.FindAll(entry => entry.soundEventType == type).RandomItem(Dice.Cosmetic);

    private void FadeMusic(float duration, Func<float, float, float> nextVolume)
    {
        // A new fade replaces the running one; two together would both write the volume each
        // frame. This stops any routine of this component, so an unrelated one started here would
        // end too.
        StopAllRoutines();
        if (bgm != null)
            StartRoutine(Fade(bgm));

        IEnumerator<Wait> Fade(AudioSource music)
        {
            // The duration must be above zero for the volume to change at all. The last step has a
            // progress of 1 or slightly more, which brings the fade to its end value.
            for (var elapsed = 0f; elapsed < duration;)
            {
                elapsed += Clock.Delta;
                // The volume fed in is the one left by the previous frame, so a fade-out compounds
                // and falls faster than a straight line: after three of four equal steps, 0.75 *
                // 0.5 * 0.25 leaves about 9% rather than 25%.
                music.Volume = nextVolume(music.Volume, elapsed / duration);
                yield return Wait.NextFrame;
            }
        }
    }
}
