namespace Curbside.Content.Sounds.Recipes;

/// <param name="Loudness">Of the loudest moment, in LUFS.</param>
/// <param name="Reverb">The level of the room beside that of the notes.</param>
/// <param name="Loop">The length of the loop in seconds; 0 for a sound that plays once.</param>
sealed record Recipe(IReadOnlyList<Note> Notes, double Loudness, double Reverb, double Loop);
