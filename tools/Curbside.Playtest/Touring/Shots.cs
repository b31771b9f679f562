/*
 * Joins the shots of every group into the one list that the tour filters and draws.
 */
namespace Curbside.Playtest.Touring;

static class Shots
{
    /// <summary>
    /// This order is the order of drawing. Names become file names, so they must differ across all
    /// the groups.
    /// </summary>
    public static IEnumerable<Shot> All =>
    [
        .. KitShots.All,
        .. LabShots.All,
        .. OldWorldShots.All,
        .. WheelShots.All,
        .. ServiceShots.All,
        .. BoothShots.All,
        .. BoostShots.All,
        .. ShellShots.All,
        .. ShopShots.All,
        .. StartupShots.All,
        .. CharacterShots.All,
        .. OutfitShots.All,
        .. BoxShots.All,
        .. SceneryShots.All,
        .. CoinShots.All,
        .. SupplyShots.All,
        .. SettingsShots.All,
        .. MapShots.All,
        .. BattleShots.All,
        .. ReplayShots.All,
        .. QuestShots.All,
        .. TutorialShots.All,
    ];
}
