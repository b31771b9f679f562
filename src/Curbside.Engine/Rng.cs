namespace Curbside.Engine;

/// <summary>The game's one source of chance, seeded at boot.</summary>
public static class Rng
{
    const int Steps = 1 << 24;

    static Random random = new(0);

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => random.Next(Steps + 1) / (float)Steps;

    public static void Seed(int seed) => random = new Random(seed);

    /// <summary>Both ends included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>The top is excluded; an empty range gives its bottom.</summary>
    public static int Range(int min, int maxExclusive) => maxExclusive <= min ? min : random.Next(min, maxExclusive);
}
