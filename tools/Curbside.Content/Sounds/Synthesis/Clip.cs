/*
 * Holds the two channels that the synthesis steps pass along, and converts seconds to samples.
 */
namespace Curbside.Content.Sounds.Synthesis;

/// <summary>Stereo samples, with full scale at 1.</summary>
sealed record Clip(float[] Left, float[] Right)
{
    public const int Rate = 44_100;

    /// <summary>
    /// Relies on both channels being equally long.
    /// </summary>
    public int Length => Left.Length;

    public float Peak => Math.Max(Left.Max(MathF.Abs), Right.Max(MathF.Abs));

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public Clip Map(Func<float[], float[]> change) => new(change(Left), change(Right));
}
