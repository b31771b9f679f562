using Curbside.Game.Core.State;
using Curbside.Game.Rewards.Lab;
using Curbside.Game.Worlds.OldWorld;

namespace Curbside.Game.Coins.Stations;

/// <summary>All that tells the rules of the coin-collect station from those of the bank.</summary>
public sealed class StationKind
{
    public required int ManagerID { get; init; }
    public required LabHandler.UpgradeTypes Research { get; init; }
    public required OldWorldRewardCatalog.Type Achievement { get; init; }

    /// <summary>By world and level.</summary>
    public required Func<int, int, double> Cost { get; init; }

    /// <summary>Coins a trip, by world and level.</summary>
    public required Func<int, int, double> Output { get; init; }

    /// <summary>The station's record in the current play mode.</summary>
    public required Func<IStationModel> Record { get; init; }

    /// <summary>The key of the outfit that the station's walker wears.</summary>
    public required Func<InventoryOutfitModel, string> Outfit { get; init; }
}
