namespace Curbside.Engine.UI;

/// <summary>Toggles of which one at most is on.</summary>
public sealed class ToggleGroup
{
    internal List<Toggle> Members { get; } = [];
}
