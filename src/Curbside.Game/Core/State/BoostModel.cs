using Curbside.Game.Rewards.Boosts;

namespace Curbside.Game.Core.State;

/// <summary>A boost that is owned or on offer.</summary>
public sealed class BoostModel(
    BoostCatalog.BoostTarget target, BoostCatalog.BoostType type, float factor, bool active = false, float timeToUseS = 0,
    int lengthS = 0, bool infinite = false)
{
    public BoostCatalog.BoostTarget BoostTarget { get; set; } = target;
    public BoostCatalog.BoostType BoostType { get; set; } = type;
    public float Factor { get; set; } = factor;
    public bool Active { get; set; } = active;

    /// <summary>Seconds of running time left.</summary>
    public float TimeToUseS { get; set; } = timeToUseS;

    /// <summary>The full length in seconds, as sold or granted.</summary>
    public int LengthS { get; set; } = lengthS;

    public bool Infinite { get; set; } = infinite;

    public BoostModel Copy() => (BoostModel)MemberwiseClone();
}
