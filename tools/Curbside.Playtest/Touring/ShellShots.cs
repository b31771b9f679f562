/*
 * Lists the pictures of the title bar, the information and grant windows, the loading overlay and
 * the flying rewards. Shots that need a developed market start from a late save through Later, and
 * the others from a new game. FillWallet and LaunchRewards then act on the live game just before
 * the settling time runs.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Shell.Effects;
using Curbside.Game.Shell.Hud;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;
using Curbside.Game.Shell.World;

namespace Curbside.Playtest.Touring;

static class ShellShots
{
    public static IEnumerable<Shot> All =>
    [
        new("TitleBarUI-new", _ => { }),
        new("TitleBarUI", _ => FillWallet()) { Start = Later },
        new("WindowInformations", _ => WindowInformations.Live.OpenFromCatalog("manager")),
        new("WindowInformations-savetrouble", _ => WindowInformations.Live.OpenCustom(ScriptLocalization.Infos.SaveTrouble)),
        new("WindowGrantAnimation", _ => WindowGrantAnimation.Live.InitAndOpen(
            Kit.Sprite("gems_3"), null, ScriptLocalization.Shop.ShopGems, "+25", subtitleForAmount: true)) { SettleSeconds = 1 },
        new("FullScreenLoadingAnimation", _ => FullScreenLoadingAnimation.Live.Activate()),
        new("FlyingObjectAnimationHandler", _ => LaunchRewards()) { Start = Later, SettleSeconds = 0.6f },
    ];

    static TestGame Later(TestGame game) => game.WithSave(LateGame.State(game.Now)).Launch();

    static void FillWallet()
    {
        (GameData.Coins, GameData.TotalCoinsGame, GameData.Main.Gems, GameData.Main.UpgradeCurrency) =
            (128_450, 1e9, 9_360, 24_000);
        // Added to, not set, so the quest stands eight past wherever the late save left it.
        GameData.MaxQuestID += 8;
        BoostHandler.Live.PurchasedDoublePermanent();
        // Comes last, so that the bar is refreshed with all the values written above.
        TitleBarUI.Live.UpdateUI();
    }

    static void LaunchRewards()
    {
        GameObjectConnectLayer.Live.gemCollectAnimation.InitAndPlay();
        FlyingObjectAnimationHandler.Live.InitAndPlay_Product(11);
        // Booth 1 must stand in the market, as its object is passed on without a null check.
        FlyingObjectAnimationHandler.Live.InitAndPlay_FInfluencer(1, GameObjectConnectLayer.Live.GetBoothObjectByID(1)!);
    }
}
