namespace Curbside.Content.Sounds.Synthesis;

/// <summary>A wave running round a delay line one period long, and losing some of its treble on each round.</summary>
sealed class PluckedString
{
    const double PluckedAt = 0.17;

    readonly double[] line;
    readonly double fraction;
    int position;
    double previous, previousAverage, previousTuned;

    public PluckedString(double hertz, Random random)
    {
        // Averaging delays by half a sample; an all-pass filter supplies the fraction that keeps the note in tune.
        var delay = Clip.Rate / hertz - 0.5;
        var whole = Math.Max((int)(delay - 0.1), 1);
        fraction = (1 - (delay - whole)) / (1 + (delay - whole));

        // A string pulled aside, and a little noise for the finger.
        var shape = Enumerable.Range(0, whole).Select(i => (double)i / whole)
            .Select(x => 2 * Math.Min(x / PluckedAt, (1 - x) / (1 - PluckedAt)) + random.NextDouble() * 0.6).ToArray();
        var offset = shape.Average();
        line = Array.ConvertAll(shape, sample => sample - offset);
    }

    public double Next()
    {
        var sample = line[position];
        var average = (sample + previous) / 2;
        line[position] = previousTuned = fraction * (average - previousTuned) + previousAverage;
        (previous, previousAverage) = (sample, average);
        position = (position + 1) % line.Length;
        return sample;
    }
}
