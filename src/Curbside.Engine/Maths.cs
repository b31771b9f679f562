namespace Curbside.Engine;

public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>A sum that stops at the largest or the least int, where plain addition would wrap round.</summary>
    public static int Filled(int held, int added) => int.CreateSaturating((long)held + added);

    /// <summary>Interpolates without ever leaving the stretch between the two ends.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <inheritdoc cref="Lerp(float, float, float)"/>
    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>Steps towards a target, never past it.</summary>
    public static Vector2 MoveTowards(this Vector2 from, Vector2 target, float maxDistance)
    {
        var distance = Vector2.Distance(from, target);
        return distance <= maxDistance || distance == 0 ? target : from + (target - from) / distance * maxDistance;
    }

    /// <summary>The unit vector at an angle in degrees, anticlockwise from the right.</summary>
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(cos, sin);
    }
}
