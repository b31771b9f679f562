namespace Curbside.Engine.UI;

/// <summary>
/// Where a widget goes that is not in its parent's flow. On an axis where the two anchors differ it stretches between
/// them, inside the margin; where they are equal it keeps its own size and puts its <paramref name="Pivot"/> there.
/// </summary>
public readonly record struct Placement(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Offset = default,
    Insets Margin = default);
