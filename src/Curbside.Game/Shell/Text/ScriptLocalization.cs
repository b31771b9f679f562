namespace Curbside.Game.Shell.Text;

/// <summary>
/// Every <see cref="Term"/> of the game, a file for each category. A new term takes one line there and one in each
/// language of <c>content/text</c>, all in alphabetical order.
/// </summary>
public static partial class ScriptLocalization;
