using Curbside.Game.Core.State;
using Curbside.Game.Rewards.Boosts;
using static Curbside.Game.Rewards.Boosts.BoostCatalog;

namespace Curbside.Game.Store.Shop;

/// <summary>A boost, as the key of its gem item spells it: "Boost_720_4" lasts 720 minutes and pays fourfold.</summary>
public readonly record struct BoostItem(int Minutes, int Factor)
{
    public int Seconds => Minutes * 60;
    public string IconName => GetBoostIconNameByProperties(BoostType.Temporary, Factor, Seconds);

    /// <summary>How many wait to be started.</summary>
    public int AmountOwned => BoostHandler.Live.TempBoostsAmount(Minutes);

    /// <summary>Whether one runs in the mode that is being played.</summary>
    public bool IsRunning => GameData.CurrentPlayMode switch
    {
        GameData.PlayMode.Normal => BoostHandler.Live.CheckBoostByPropertiesAlreadyInActive(BoostType.Temporary, Factor),
        GameData.PlayMode.WorldReplay => BoostHandler.Live.CheckBoostByPropertiesAlreadyInActive(BoostType.TemporaryR, Factor),
        _ => false,
    };

    /// <summary>Null for the key of any other item.</summary>
    public static BoostItem? Parse(string key) =>
        key.Split('_') is ["Boost", var minutes, var factor] ? new(int.Parse(minutes), int.Parse(factor)) : null;
}
