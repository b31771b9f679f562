namespace Curbside.TestKit;

/// <summary>Plays nothing, and remembers what it was asked to play.</summary>
public sealed class RecordingAudio : IAudioOutput
{
    readonly Dictionary<string, IVoice> voices = [];

    /// <summary>The names of the sounds, in the order in which they were started.</summary>
    public List<string> Played { get; } = [];

    public IVoice this[string name] => voices[name];

    public IVoice CreateVoice(string path, bool loop)
    {
        if (!File.Exists(path))
            Log.Error($"The sound file {path} is missing.");

        var name = Path.GetFileNameWithoutExtension(path);
        return voices[name] = new Voice(() => Played.Add(name));
    }

    sealed class Voice(Action onPlay) : IVoice
    {
        public float Volume { get; set; } = 1;
        public float Pitch { get; set; } = 1;

        public void Play() => onPlay();
    }
}
