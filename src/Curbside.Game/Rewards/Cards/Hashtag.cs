using Curbside.Game.Core.Startup;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Rewards.Cards;

/// <summary>The chip of one tag, which lights up when a product and an influencer share it.</summary>
public sealed class Hashtag : Image
{
    const float Tall = 40, CompactTall = 30, TwoLinesTall = 56, Inset = 14, CompactInset = 6;

    readonly Label text;
    readonly float? room;

    /// <param name="narrowest">
    /// For the smallest cards, the width that a chip may take: it is written at the least size, and a tag that is still too
    /// wide breaks after a syllable onto a second line.
    /// </param>
    public Hashtag(float? narrowest = null) : base(Kit.Sprite("kit_pill"))
    {
        room = narrowest - 2 * CompactInset;
        text = new Label(new TextStyle((float)(room is null ? TextSize.Tiny : TextSize.Least), Color.White)).Wrapping();
        this.Padded(room is null ? Inset : CompactInset, 0).Tall(room is null ? Tall : CompactTall).Add(text);
    }

    public enum State { match, no_match }

    public Hashtag Init(string tagName, State state)
    {
        (text.Text, Color) = (Fitted("#" + tagName), state == State.match ? CardColors.MatchingTag : CardColors.OtherTag);
        if (text.Text.Contains('\n'))
            Height = TwoLinesTall;
        return this;
    }

    /// <summary>The tag on one line where it fits, else broken after the syllable nearest its middle.</summary>
    string Fitted(string tag)
    {
        if (room is not { } width || WidthOf(tag) <= width)
            return tag;

        var breaks = Syllables.Breaks(tag).Where(i => WidthOf(tag[..i] + "-") <= width && WidthOf(tag[i..]) <= width).ToList();
        var at = breaks.Count > 0 ? breaks.MinBy(i => Math.Abs(2 * i - tag.Length)) : tag.Length / 2;
        return tag[..at] + "-\n" + tag[at..];
    }

    float WidthOf(string line) => new Label(text.Style, line).PreferredWidth;
}
