namespace Curbside.Content.Sounds.Synthesis;

/// <summary>A small warm room: parallel echoes that lose their treble, smeared by all-pass filters.</summary>
static class Reverb
{
    public const double Seconds = 1.1;

    const float Damping = 0.35f;
    const float Smear = 0.5f;

    // Prime numbers of samples, so that the echoes do not pile up on one another.
    static readonly int[] EchoDelays = [1087, 1181, 1283, 1399, 1511, 1627, 1741, 1867];
    static readonly int[] SmearDelays = [547, 419, 307, 211];

    /// <summary>Adds the room to a clip. Each ear gets slightly different delays, which makes it wide.</summary>
    public static Clip Apply(Clip clip, double amount) =>
        new(Apply(clip.Left, (float)amount, spread: 0), Apply(clip.Right, (float)amount, spread: 30));

    static float[] Apply(float[] dry, float amount, int spread)
    {
        var wet = new float[dry.Length];
        foreach (var delay in EchoDelays)
            AddEchoes(dry, wet, delay + spread);
        foreach (var delay in SmearDelays)
            Diffuse(wet, delay + spread);

        for (var i = 0; i < wet.Length; i++)
            wet[i] = dry[i] + wet[i] * amount / 4;
        return wet;
    }

    static void AddEchoes(float[] dry, float[] wet, int delay)
    {
        var feedback = (float)Math.Pow(0.001, delay / (Seconds * Clip.Rate));
        var line = new float[delay];
        var dulled = 0f;
        for (var i = 0; i < dry.Length; i++)
        {
            ref var echo = ref line[i % delay];
            dulled = float.Lerp(echo, dulled, Damping);
            wet[i] += dulled;
            echo = dry[i] + dulled * feedback;
        }
    }

    static void Diffuse(float[] samples, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < samples.Length; i++)
        {
            ref var delayed = ref line[i % delay];
            var fed = samples[i] + delayed * Smear;
            samples[i] = delayed - fed * Smear;
            delayed = fed;
        }
    }
}
