namespace Curbside.Engine.Text;

/// <summary>A text broken into lines at the largest size that fits a box.</summary>
sealed class TextBlock
{
    public const float LineHeight = 1.24f;
    const float Slack = 0.5f; // Boxes are computed from these same widths, with rounding on the way.

    readonly List<Line> lines = [];

    public IReadOnlyList<Line> Lines => lines;
    public float FontSize { get; private set; }
    public float Width { get; private set; }
    public float Height => lines.Count * LineHeight * FontSize;

    /// <summary>Whether the text is too large for the box even at its smallest.</summary>
    public bool Overflows { get; private set; }

    public void Set(string text, TextStyle style, bool wraps, Vector2 box)
    {
        var smallest = MathF.Min(style.MinSize, style.Size);
        for (FontSize = style.Size; ; FontSize = MathF.Max(smallest, FontSize * 0.96f))
        {
            var outline = style.Outline is null ? 0 : 2 * GlyphAtlas.OutlineWidth;
            Break(text, style.Typeface, wraps ? (box.X + Slack) / FontSize - outline : float.PositiveInfinity);

            Width = 0;
            foreach (var line in lines)
                Width = MathF.Max(Width, (line.Width + outline) * FontSize);

            // The leading above the first line and below the last may stick out.
            Overflows = Width > box.X + 2 * Slack || Height - (LineHeight - 1) * FontSize > box.Y + Slack;
            if (!Overflows || FontSize <= smallest)
                return;
        }
    }

    void Break(string text, Typeface typeface, float maxWidth)
    {
        lines.Clear();
        foreach (var paragraph in text.AsSpan().Split('\n'))
        {
            var (start, end) = (paragraph.Start.Value, paragraph.End.Value);
            var (width, lastBreak) = (0f, start);
            for (var i = start; i < end; i++)
            {
                width += typeface.Advance(text[i]);
                if (width > maxWidth && text[i] != ' ' && lastBreak > start)
                {
                    AddLine(text, typeface, start, lastBreak);
                    start = lastBreak;
                    width = typeface.Width(text.AsSpan(start, i + 1 - start));
                }

                if (text[i] is ' ' or '-')
                    lastBreak = i + 1;
            }

            AddLine(text, typeface, start, end);
        }
    }

    void AddLine(string text, Typeface typeface, int start, int end)
    {
        var visible = text.AsSpan(start, end - start).TrimEnd(' ');
        lines.Add(new Line(start, visible.Length, typeface.Width(visible)));
    }

    /// <param name="Width">In ems.</param>
    public readonly record struct Line(int Start, int Length, float Width);
}
