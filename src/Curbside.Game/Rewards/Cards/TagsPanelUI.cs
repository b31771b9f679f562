using Curbside.Game.Booths.Products;

namespace Curbside.Game.Rewards.Cards;

/// <summary>Hashtag chips, in as many lines as the width calls for.</summary>
public sealed class TagsPanelUI(Align alignment = Align.Center) : Widget
{
    const float Gap = 6;

    /// <summary>For the smallest cards, the width that a chip may take: see <see cref="Hashtag(float?)"/>.</summary>
    public float? Narrowest { get; init; }

    /// <summary>Between one line of chips and the next.</summary>
    public float LineGap { get; init; } = Gap;

    /// <summary>Replaces the chips. Those that are also among <paramref name="referenceTags"/> light up.</summary>
    public TagsPanelUI TagInstantiationHelper(
        IEnumerable<ProductCatalog.ProductTags> showTags, IEnumerable<ProductCatalog.ProductTags>? referenceTags = null)
    {
        DestroyChildren();
        return this.Holding(showTags.Select(tag => new Hashtag(Narrowest).Init(
            ProductCatalog.GetHashtagName(tag),
            referenceTags?.Contains(tag) == true ? Hashtag.State.match : Hashtag.State.no_match)));
    }

    protected override float MeasureWidth() => WidthOf(Flow);

    protected override float MeasureHeight(float width) => MathF.Max(0, Lines(width).Sum(line => HeightOf(line) + LineGap) - LineGap);

    protected override void Arrange(Rect inside)
    {
        var top = inside.Top;
        foreach (var line in Lines(inside.Width))
        {
            var (spare, height) = (MathF.Max(0, inside.Width - WidthOf(line)), HeightOf(line));
            var x = inside.X + alignment switch { Align.Start => 0, Align.End => spare, _ => spare / 2 };
            foreach (var chip in line)
            {
                var width = MathF.Min(chip.PreferredWidth, inside.Width);
                Place(chip, new Rect(x, top - height, width, height));
                x += width + Gap;
            }
            top -= height + LineGap;
        }
    }

    static float HeightOf(List<Widget> line) => line.Max(chip => chip.PreferredHeight(chip.PreferredWidth));

    static float WidthOf(List<Widget> line) => MathF.Max(0, line.Sum(chip => chip.PreferredWidth + Gap) - Gap);

    List<List<Widget>> Lines(float width)
    {
        List<List<Widget>> lines = [];
        foreach (var chip in Flow)
            if (lines is [.., var last] && WidthOf(last) + Gap + chip.PreferredWidth <= width + 0.5f)
                last.Add(chip);
            else
                lines.Add([chip]);
        return lines;
    }
}
