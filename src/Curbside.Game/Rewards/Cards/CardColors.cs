using Curbside.Game.Core.State;

namespace Curbside.Game.Rewards.Cards;

/// <summary>The colours that all cards share, whatever their rarity.</summary>
public static class CardColors
{
    public static readonly Color Level = new(0.4549f, 0.1098f, 0.5686f);

    /// <summary>The picture of a card that has not been found yet.</summary>
    public static readonly Color Undiscovered = new(0.0235f, 0.0235f, 0.0235f, 0.4549f);

    public static readonly Color Collecting = new(0.39f, 0.73f, 0);
    public static readonly Color Upgradable = new(0.7686f, 0, 0.9059f);
    public static readonly Color MatchingTag = new(0.68f, 0.17f, 0.8f);
    public static readonly Color OtherTag = new(0, 0, 0, 0.686f);

    /// <summary>The sprite to tint <see cref="Undiscovered"/>. A person's portrait would leave only a disc.</summary>
    public static string ShadowOf(CardModel card) => card is InfluencerModel person ? person.IconName_2 : card.IconName;
}
