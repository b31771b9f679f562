namespace Curbside.Engine.Hosting;

public interface IAudioOutput
{
    /// <summary>A voice that plays the WAV file at <paramref name="path"/>.</summary>
    IVoice CreateVoice(string path, bool loop);
}
