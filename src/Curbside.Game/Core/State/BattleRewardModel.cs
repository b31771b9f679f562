namespace Curbside.Game.Core.State;

/// <summary>One reward of a battle.</summary>
public sealed class BattleRewardModel(string rewardType = "", double amount = 0, int id = 0)
{
    /// <summary>"Coins", "Gems", "UpgradeCurrency", "ProductPoints", "InfluencerPoints" or "ManagerPoints".</summary>
    public string RewardType { get; set; } = rewardType;

    public double Amount { get; set; } = amount;

    /// <summary>The card that receives the points; 0 in a catalog row leaves the choice to the battle's set-up.</summary>
    public int IDopt { get; set; } = id;
}
