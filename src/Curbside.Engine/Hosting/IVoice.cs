namespace Curbside.Engine.Hosting;

/// <summary>Plays one clip, and never over itself.</summary>
public interface IVoice
{
    float Volume { get; set; }

    /// <summary>The playback rate: 1 is as recorded.</summary>
    float Pitch { get; set; }

    /// <summary>Starts from the beginning, also when it is still playing.</summary>
    void Play();
}
