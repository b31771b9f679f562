namespace Curbside.Content.Sounds.Recipes;

/// <summary>One oscillator of a voice, with its envelope and filter. The settings are in content/README.md.</summary>
sealed class Layer(Settings settings)
{
    public Wave Wave { get; } = settings.Choice("wave", Wave.Sine);
    public double Gain { get; } = settings.Number("gain", 1);
    public double Ratio { get; } = settings.Positive("ratio", 1);

    public double Attack { get; } = settings.Positive("attack", 0.003);
    public double Decay { get; } = settings.Positive("decay", double.PositiveInfinity);
    public double Release { get; } = settings.Positive("release", double.PositiveInfinity);

    public double Bend { get; } = settings.Number("bend", 0);
    public double Glide { get; } = settings.Positive("glide", 0.03);
    public double Vibrato { get; } = settings.Number("vibrato", 0);

    public double FmRatio { get; } = settings.Number("fm", 0);
    public double FmDepth { get; } = settings.Number("depth", 1);

    public double Resonance { get; } = settings.Positive("q", 1);
    public double LowPass { get; } = settings.Positive("lowpass", 10_000);

    /// <summary>How long the layer sounds for a note that is held so long.</summary>
    public double Duration(double held) => Math.Min(Attack + Decay, held + Release);
}
