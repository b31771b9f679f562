using Curbside.Game.Battles.Arena;
using Curbside.Game.Battles.Selection;
using Curbside.Game.Booths.Customers;
using Curbside.Game.Shell.Map;
using Curbside.Game.Store.Ads;
using Curbside.Game.Worlds.OldWorld;
using Curbside.Game.Worlds.OldWorld.Home;

namespace Curbside.Game.Scenes;

public sealed partial class WorldScene
{
    readonly BattleUI battle = new();

    /// <summary>
    /// What stands in every world. The positioner adds the scenery, the booths and the stations of the current one.
    /// </summary>
    Node[] World() =>
    [
        hub.gameObjectPositioner,
        new MapUI(),
        battle,
        new BattleCustomerSelectPool(),
        new OldWorldMapUI(),
        new OldWorldInit(),
        new AdOfferHandler(),
        hub.CharactersPanel.With(hub.CustomersHandler).Holding(new CustomersPool()),
        hub.Marketing.With(hub.MarketingHandler),
        hub.Supply.With(hub.SupplyHandler),
        hub.SupplyPackagePanel,
        hub.balloonExitTargetRefPoint.At(-4, 12),
        hub.balloonExitTargetPoint.At(9, 17),
    ];
}
