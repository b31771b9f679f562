/*
 * Holds one voice for each named sound and plays it on request. Awake creates the voices from the
 * sound table, and Start then begins the music, which needs them. Effects obey the sound setting
 * when they are played, whereas the music always plays and is muted through its volume. Whatever
 * changes a condition for the music must call HandleMainThemeMute for it to take effect.
 */
using Curbside.Game.Store.Ads;

namespace Curbside.Game.Shell.Audio;

/// <summary>Plays every sound by its name. A name has one voice, so a sound starts over and never overlaps itself.</summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    const string MainTheme = "MainTheme";

    /// <summary>
    /// Each name is also the clip's file name, so "Coin" needs a Coin.wav in the sounds folder.
    /// </summary>
    public static readonly IReadOnlyList<Sound> sounds =
    [
        new(MainTheme, loop: true),
        new("Open"), new("Close"), new("Select"), new("Assign"), new("ToggleSwitch"), new("Tab"),
        new("Coin"), new("ServeClickNoCustomer"), new("UnlockBooth"), new("ManagerUnlock"),
        new("Uplevel"), new("UplevelMajor"), new("Upgrade"),
        new("QuestClick"), new("QuestReady"), new("FlyingTicket"),
        new("OutfitAssign"), new("OutfitUnlockProcess"), new("OutfitAppear"), new("OutfitUnlockConfirm"),
            new("OutfitBoostActivate"),
        new("ChestDrop"), new("ChestItem"), new("ChestFinal"),
        new("SettingsShow"), new("SettingsHide"),
        new("LuckyWheelTick"), new("LabStart"), new("LabClaim"),
        new("ReplayFirstClick"), new("ReplayFinished"),
    ];

    readonly Dictionary<string, (Sound Sound, IVoice Source)> entries = [];

    public static bool SoundsActivated => Preferences.GetBool("Sounds", fallback: true);
    public static bool MusicActivated => Preferences.GetBool("Music", fallback: true);

    protected override bool DestroysCopies => true;

    public void Play(string sound)
    {
        // The setting is tested first, so an unknown name is not logged while sounds are off. The
        // music passes regardless, since it is muted by volume.
        if ((sound != MainTheme && !SoundsActivated) || Find(sound) is not var (entry, source))
            return;

        (source.Volume, source.Pitch) = (entry.volume, entry.pitch);
        source.Play();
    }

    public void PlayBackgroundMusic()
    {
        // Play sets the full volume, so the mute has to follow it; in the other order,
        // switched-off music would be heard.
        Play(MainTheme);
        HandleMainThemeMute();
    }

    /// <summary>
    /// The music is never stopped: it runs on silently while it is switched off, an ad plays or the game is paused.
    /// </summary>
    public void HandleMainThemeMute()
    {
        var isHeard = MusicActivated && AppLovinManager.instance is not { AdPlaying: true } && !Stage.Current.IsPaused;
        if (Find(MainTheme) is var (entry, source))
            source.Volume = isHeard ? entry.volume : 0;
    }

    /// <summary>Holds until the sound is next played.</summary>
    public void AdjustPitch(string sound, float pitchFactor) => Find(sound)?.Source.Pitch = pitchFactor;

    protected override void Awake()
    {
        foreach (var sound in sounds)
        {
            var clip = Path.Combine(Assets.Folder, "sounds", sound.name + ".wav");
            entries.TryAdd(sound.name, (sound, Host.Current.Audio.CreateVoice(clip, sound.loop)));
        }
    }

    protected override void Start() => PlayBackgroundMusic();

    /// <summary>
    /// The pause state is read from the stage along with the other conditions, so resuming does not
    /// unmute music that is switched off.
    /// </summary>
    protected override void PauseChanged(bool paused) => HandleMainThemeMute();

    (Sound Sound, IVoice Source)? Find(string sound)
    {
        if (entries.TryGetValue(sound, out var entry))
            return entry;

        // An unknown name is not fatal: callers receive null and do nothing.
        Log.Warning($"Sound: {sound} not found!");
        return null;
    }
}
