namespace Curbside.Content.Sounds.Recipes;

/// <param name="Start">In seconds, as is <paramref name="Held"/>.</param>
/// <param name="Pan">From -1 (left) to 1 (right).</param>
sealed record Note(IReadOnlyList<Layer> Voice, double Start, double Held, double Hertz, double Gain, double Pan)
{
    public double End => Start + Voice.Max(layer => layer.Duration(Held));
}
