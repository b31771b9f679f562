using Curbside.Game.Core.Startup;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Rewards.Cards;

/// <summary>The chip of one tag, which lights up when a product and an influencer share it.</summary>
public sealed class Hashtag : Image
{
    readonly Label text;

    /// <param name="compact">Smaller and tighter, for the smallest cards.</param>
    public Hashtag(bool compact = false) : base(Kit.Sprite("kit_pill"))
    {
        text = new(new TextStyle((float)(compact ? TextSize.Least : TextSize.Tiny), Color.White));
        this.Padded(compact ? 6 : 14, 0).Tall(compact ? 36 : 40).Add(text);
    }

    public enum State { match, no_match }

    public Hashtag Init(string tagName, State state)
    {
        (text.Text, Color) = ("#" + tagName, state == State.match ? CardColors.MatchingTag : CardColors.OtherTag);
        return this;
    }
}
