namespace Curbside.Game.Battles.Ladder;

/// <summary>The kinds of a <see cref="BattleRewardModel"/>, as they are saved.</summary>
public static class BattleRewardTypes
{
    public const string CoinReward = "Coins", UpgradeCurrency = "UpgradeCurrency", Gems = "Gems";
    public const string ManagerPoints = "ManagerPoints", InfluencerPoints = "InfluencerPoints", ProductPoints = "ProductPoints";
}
