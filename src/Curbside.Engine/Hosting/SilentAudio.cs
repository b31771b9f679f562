namespace Curbside.Engine.Hosting;

/// <summary>The sound of a machine without a sound device.</summary>
public sealed class SilentAudio : IAudioOutput
{
    public IVoice CreateVoice(string path, bool loop) => new Voice();

    sealed class Voice : IVoice
    {
        public float Volume { get; set; } = 1;
        public float Pitch { get; set; } = 1;

        public void Play() { }
    }
}
