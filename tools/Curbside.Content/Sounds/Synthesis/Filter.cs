/*
 * Splits a signal into low, band and high parts, one sample a call, carrying two states between
 * calls.
 */
namespace Curbside.Content.Sounds.Synthesis;

/// <summary>A two-pole state-variable filter, which stays stable while it is retuned.</summary>
sealed class Filter
{
    public const double Flat = 0.7071;

    readonly double damping;
    double gain, bandState, lowState;

    public Filter(double hertz, double resonance = Flat)
    {
        damping = 1 / resonance;
        Tune(hertz);
    }

    /// <summary>
    /// Capped because the tangent runs away towards half the sample rate; the states are kept, so
    /// the pitch can change mid-sound.
    /// </summary>
    public void Tune(double hertz) => gain = Math.Tan(Math.PI * Math.Min(hertz / Clip.Rate, 0.45));

    public (double Low, double Band, double High) Next(double input)
    {
        // Solved for high in one go, because band and low below both depend on it.
        var high = (input - (damping + gain) * bandState - lowState) / (1 + gain * (damping + gain));
        var band = gain * high + bandState;
        var low = gain * band + lowState;
        bandState = gain * high + band;
        lowState = gain * band + low;
        return (low, band * damping, high);
    }
}
