namespace Curbside.Engine.Animation;

/// <summary>A motion: a pose for each progress from 0 to 1.</summary>
public sealed record Clip(float Seconds, Action<float> Pose, bool Loops = false)
{
    public static Clip Loop(float seconds, Action<float> pose) => new(seconds, pose, Loops: true);

    internal void Sample(double elapsed) =>
        Pose(Seconds > 0 ? (float)(Loops ? elapsed / Seconds % 1 : Math.Min(1, elapsed / Seconds)) : 1);
}
