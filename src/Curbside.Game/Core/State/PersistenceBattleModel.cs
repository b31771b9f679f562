namespace Curbside.Game.Core.State;

/// <summary>How far the player has come in the battles.</summary>
public sealed class PersistenceBattleModel
{
    /// <summary>The next battle; 0 until the first is set up.</summary>
    public int CurrentBattleID { get; set; }

    public int CurrentBackgroundID { get; set; }

    /// <summary>What winning the next battle pays.</summary>
    public List<BattleRewardModel> Rewards { get; set; } = [];

    public int MaxBattleIDPassed => CurrentBattleID - 1;
}
