namespace Curbside.Engine.Animation;

/// <summary>Curves over a progress from 0 to 1.</summary>
public static class Ease
{
    public static float In(float t) => t * t;

    public static float Out(float t) => 1 - (1 - t) * (1 - t) * (1 - t);

    public static float InOut(float t) => t * t * (3 - 2 * t);

    /// <summary>Overshoots a little and settles.</summary>
    public static float OutBack(float t) => 1 + (t - 1) * (t - 1) * (2.70158f * (t - 1) + 1.70158f);

    /// <summary>From 0 up to 1 and back.</summary>
    public static float Hump(float t) => MathF.Sin(t * MathF.PI);

    /// <summary>One whole swing between -1 and 1, from 0.</summary>
    public static float Wave(float t) => MathF.Sin(t * MathF.Tau);

    /// <summary>
    /// The progress through the stretch from <paramref name="start"/> to <paramref name="end"/> of a longer one.
    /// </summary>
    public static float Between(float start, float end, float t) => Maths.Clamp01((t - start) / (end - start));
}
