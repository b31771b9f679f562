using Curbside.Game.Core.Tables;

namespace Curbside.Game.Rewards.Boxes;

/// <summary>
/// What a box can hold if it is opened now. Every range holds whatever the draw gives, both bounds included; a range of
/// (0, 0) means that there is none of it.
/// </summary>
/// <param name="Cards">All the card points together.</param>
/// <param name="MinCards">The points that surely go to cards of each rarity, where the draw cannot send them elsewhere.</param>
/// <param name="WorldCoins">The world's coin total of which the coins are a share.</param>
public sealed record BoxPromise(
    (int From, int To) Cards, (int From, int To) StarTokens, (int From, int To) Gems, (double From, double To) Coins,
    bool NewInfluencer, IReadOnlyDictionary<Rarity.Enum, int> MinCards, double WorldCoins);
