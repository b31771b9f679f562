namespace Curbside.Content.Sounds.Recipes;

enum Wave
{
    Sine,
    Triangle,
    Saw,

    /// <summary>A plucked string.</summary>
    Pluck,

    /// <summary>A band of noise around the note's pitch.</summary>
    Noise,
}
