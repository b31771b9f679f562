namespace Curbside.Game.Core.State;

/// <summary>How the player did in one replay: in coins if its time is fixed, else in seconds.</summary>
public sealed class WorldReplayResultModel
{
    public int ReplayID { get; set; }
    public int WorldID { get; set; }
    public double BestScore { get; set; }
    public double LastScore { get; set; }
    public float RankPercentile { get; set; }
}
