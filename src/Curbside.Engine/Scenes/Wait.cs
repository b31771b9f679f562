namespace Curbside.Engine.Scenes;

/// <summary>What a routine yields to pause.</summary>
public readonly struct Wait
{
    Wait(long frames, Func<bool>? condition) => (Frames, Condition) = (frames, condition);

    public static Wait NextFrame => new(1, null);

    internal long Frames { get; }
    internal Func<bool>? Condition { get; }

    /// <summary>Game time; a wait of 0 is the next frame.</summary>
    public static Wait Seconds(float seconds) => new(Time.FramesIn(seconds), null);

    /// <summary>Asks now and then once a frame; does not pause at all when the condition already holds.</summary>
    public static Wait Until(Func<bool> condition) => new(0, condition);
}
