namespace Curbside.Content.Sounds.Synthesis;

static class Loudness
{
    static readonly int Window = Clip.Samples(0.4);

    /// <summary>The loudness of a clip's loudest 0.4 seconds in LUFS, weighted as the ear hears (ITU-R BS.1770).</summary>
    public static double Of(Clip clip)
    {
        var (left, right) = clip.Map(Weigh);
        double Power(int i) => i < 0 ? 0 : left[i] * left[i] + right[i] * right[i];

        double energy = 0, loudest = 0;
        for (var i = 0; i < clip.Length; i++)
        {
            energy += Power(i) - Power(i - Window);
            loudest = Math.Max(loudest, energy);
        }
        return 10 * Math.Log10(loudest / Window) - 0.691;
    }

    /// <summary>Lifts the treble by 4 dB and drops the deepest bass.</summary>
    static float[] Weigh(float[] samples)
    {
        var (shelf, rumble) = (new Filter(1682), new Filter(38, resonance: 0.5));
        return Array.ConvertAll(samples, sample =>
        {
            var (low, band, high) = shelf.Next(sample);
            return (float)rumble.Next(low + 1.259 * band + 1.585 * high).High;
        });
    }
}
