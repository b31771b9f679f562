namespace Curbside.Engine.UI;

/// <summary>Text. It wraps if it may, and shrinks until it fits its rectangle.</summary>
public class Label(TextStyle style, string text = "") : Widget
{
    /// <summary>How far below the line the letters with tails reach, in ems.</summary>
    const float Descent = 0.2f;

    readonly TextBlock block = new();
    (string Text, TextStyle Style, bool Wraps, Vector2 Box) blockHolds;
    Func<string>? source;
    string text = text;

    /// <summary>Setting it ends a binding.</summary>
    public string Text
    {
        get => text;
        set
        {
            source = null;
            Change(ref text, value ?? "");
        }
    }

    public TextStyle Style { get; set => Change(ref field, value); } = style;
    public bool Wraps { get; set => Change(ref field, value); }
    public Align Alignment { get; set; } = Align.Center;
    public Align VerticalAlignment { get; set; } = Align.Center;

    /// <summary>The style's colour until it is set.</summary>
    public Color Color
    {
        get => ColorOverride ?? Style.Color;
        set => ColorOverride = value;
    }

    /// <summary>Whether the text spills over even at its smallest size.</summary>
    public bool Overflows => Text != "" && Fitted(LocalBounds.Shrink(Padding).Size).Overflows;

    /// <summary>The size at which the text is set in its box, in the label's own units.</summary>
    public float FontSize => Text == "" ? 0 : Fitted(LocalBounds.Shrink(Padding).Size).FontSize;

    protected internal override bool IsTangible => Text != "" || BlocksPointer;

    Color? ColorOverride { get; set; }

    /// <summary>Has every bound label ask for its text again, as after a change of language.</summary>
    public static void RefreshAll()
    {
        foreach (var label in Stage.Current.Root.Subtree().OfType<Label>())
            if (label.source is { } source)
                label.Bind(source);
    }

    /// <summary>Takes the text from a source now, and again at each <see cref="RefreshAll"/>.</summary>
    public void Bind(Func<string> textSource)
    {
        Text = textSource();
        source = textSource;
    }

    public Label Aligned(Align alignment) => this.Also(label => label.Alignment = alignment);

    public Label Wrapping() => this.Also(label => label.Wraps = true);

    public Label Tinted(Color color) => this.Also(label => label.Color = color);

    /// <summary>
    /// Where each line's letters stand, in the label's own space: from the foot of the letters that hang below the line to
    /// the top of the capitals, as wide as the line is set, outline and all.
    /// </summary>
    public IEnumerable<Rect> InkLines
    {
        get
        {
            var area = LocalBounds.Shrink(Padding);
            if (Text == "")
                yield break;

            var block = Fitted(area.Size);
            var em = block.FontSize;
            var rim = Style.Outline is null ? 0 : GlyphAtlas.OutlineWidth * em;
            var baseline = Baseline(area, block);
            for (var i = 0; i < block.Lines.Count; i++, baseline -= TextBlock.LineHeight * em)
            {
                var line = block.Lines[i];
                var x = area.X + Offset(Alignment, area.Width - 2 * rim - line.Width * em);
                yield return Rect.Between(new(x, baseline - Descent * em - rim),
                    new(x + line.Width * em + 2 * rim, baseline + (Typeface.CapHeight * em) + rim));
            }
        }
    }

    protected override float MeasureWidth() => Text == "" ? 0 : Fitted(new(float.PositiveInfinity)).Width;

    protected override float MeasureHeight(float width) =>
        Fitted(new(Wraps ? width : float.PositiveInfinity, float.PositiveInfinity)).Height;

    protected internal override void Draw(Painter painter)
    {
        var area = LocalBounds.Shrink(Padding);
        if (!painter.CanSee(area))
            return;

        Fitted(area.Size);
        if (Style.Outline is { } outline)
            DrawGlyphs(painter, area, outline.WithAlpha(outline.A * Color.A), isOutline: true);
        DrawGlyphs(painter, area, Color, isOutline: false);
    }

    // Capitals stand in the middle of their line.
    float Baseline(Rect area, TextBlock fitted) => area.Top - Offset(VerticalAlignment, area.Height - fitted.Height)
        - (TextBlock.LineHeight + Typeface.CapHeight) / 2 * fitted.FontSize;

    static float Offset(Align align, float spare) => align switch { Align.Start => 0, Align.End => spare, _ => spare / 2 };

    TextBlock Fitted(Vector2 box)
    {
        if (blockHolds != (Text, Style, Wraps, box))
            block.Set(Text, Style, Wraps, box);
        blockHolds = (Text, Style, Wraps, box);
        return block;
    }

    void DrawGlyphs(Painter painter, Rect area, Color color, bool isOutline)
    {
        var (atlas, typeface, em, tint) = (Assets.Library.Glyphs, Style.Typeface, block.FontSize, painter.Tint(color));
        var rasterSize = GlyphAtlas.RasterSize(em * painter.Scale);
        var rim = Style.Outline is null ? 0 : GlyphAtlas.OutlineWidth * em;

        var y = Baseline(area, block);
        for (var i = 0; i < block.Lines.Count; i++, y -= TextBlock.LineHeight * em)
        {
            var line = block.Lines[i];
            var x = area.X + rim + Offset(Alignment, area.Width - 2 * rim - line.Width * em);
            foreach (var character in Text.AsSpan(line.Start, line.Length))
            {
                var (uv, box) = atlas.Get(typeface, character, rasterSize, isOutline);
                if (box.Width > 0)
                    painter.Patch(atlas, uv, new Rect(x + box.X * em, y + box.Y * em, box.Width * em, box.Height * em), tint);
                x += typeface.Advance(character) * em;
            }
        }
    }
}
