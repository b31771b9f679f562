using Curbside.Game.Core.Startup;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Rewards.Cards;

/// <summary>The chip of one tag, which lights up when a product and an influencer share it.</summary>
public sealed class Hashtag : Image
{
    readonly Label text = new(new TextStyle((float)TextSize.Tiny, Color.White));

    public Hashtag() : base(Kit.Sprite("kit_pill")) => this.Padded(14, 0).Tall(40).Add(text);

    public enum State { match, no_match }

    public Hashtag Init(string tagName, State state)
    {
        (text.Text, Color) = ("#" + tagName, state == State.match ? CardColors.MatchingTag : CardColors.OtherTag);
        return this;
    }
}
