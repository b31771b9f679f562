using Curbside.Game.Battles.Cards;
using Curbside.Game.Battles.Overview;
using Curbside.Game.Battles.Selection;
using Curbside.Game.Booths.Cards;
using Curbside.Game.Booths.Supply;
using Curbside.Game.Booths.Windows;
using Curbside.Game.Characters.Marketing;
using Curbside.Game.Characters.Outfits.Showroom;
using Curbside.Game.Characters.Outfits.Windows;
using Curbside.Game.Coins.Away;
using Curbside.Game.Coins.Bank;
using Curbside.Game.Coins.Collector;
using Curbside.Game.Quests.Tutorial;
using Curbside.Game.Quests.Views;
using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Rewards.Boxes;
using Curbside.Game.Rewards.Cards;
using Curbside.Game.Rewards.Daily;
using Curbside.Game.Rewards.Lab.Windows;
using Curbside.Game.Rewards.LuckyWheel;
using Curbside.Game.Rewards.Present;
using Curbside.Game.Services.Rating;
using Curbside.Game.Shell.Locks;
using Curbside.Game.Shell.Map;
using Curbside.Game.Shell.MissionControl;
using Curbside.Game.Shell.Notifications;
using Curbside.Game.Shell.Settings;
using Curbside.Game.Shell.Windows;
using Curbside.Game.Store.Ads;
using Curbside.Game.Store.Offers;
using Curbside.Game.Store.Shop;
using Curbside.Game.Store.Vip;
using Curbside.Game.Worlds.Moving;
using Curbside.Game.Worlds.OldWorld.Home;
using Curbside.Game.Worlds.OldWorld.Windows;
using Curbside.Game.Worlds.Replay.Hub;
using Curbside.Game.Worlds.Replay.Windows;

namespace Curbside.Game.Scenes;

public sealed partial class WorldScene
{
    /// <summary>Every window, hidden. Their order means nothing: the last one opened is on top.</summary>
    static Node[] Windows() =>
    [
        new Popup_AchievementLocked(),
        new Popup_HomeLocked(),
        new Popup_MissionControlLocked(),
        new WindowActivateNewLevel(),
        new WindowAssignUI(),
        new MatchAnimation(),
        new WindowBattleAssign(),
        new WindowBattleOutro(),
        new WindowBattleOverview(),
        new WindowSelectCustomers(),
        new WindowBeginnerRetentionPresent(),
        new WindowBoostAccess(),
        new WindowBoothUI(),
        new WindowBoxInfo(),
        new WindowChangeLanguage(),
        new WindowAirship(),
        new WindowHomeUI(),
        new WindowOldWorldAchievement(),
        new WindowLab(),
        new WindowLabStationInfo(),
        new WindowLuckyWheel(),
        new WindowLuckyWheelPossibleRewards(),
        new WindowCollectibleDetails(),
        new WindowCollectibleInfo(),
        new WindowDailyReward(),
        new WindowDoubleAd(),
        new WindowNoAd(),
        new WindowNotification(),
        new WindowNotificationUI(),
        new WindowRateReview(),
        new WindowSupplyUI(),
        new WindowReplayIntro(),
        new WindowReplayOutro(),
        new WindowWorldReplay(),
        new WindowWorldReplayConfirmSwitch(),
        new WindowWorldReplayResult(),
        new WindowTips(),
        new WindowMapUI(),
        new WindowMissionControlUI(),
        new WindowSettings(),
        new WindowWorldMapLocation(),
        new WindowShopUI(),
        new OutfitInstantiationHelper(),
        new WindowBoothOutfitAssign(),
        new WindowShopOutfitAssign(),
        new WindowConfirmOutfitTicketRemove(),
        new WindowOutfitInfo(),
        new Popup_ShopLocked(),
        new WindowConfirmGemPurchase(),
        new WindowPurchaseAnimation(),
        new WindowSpecialOffer(),
        new WindowVIPOffer(),
        new WindowGrantAnimation(),
        new WindowInformations(),
        new WindowUnlockBooth(),
        new WindowUnlockManager(),
        .. Host.Current.IsDev ? [new WindowMarketingUI(), new CharactersShowroom()] : Array.Empty<Node>(),
        new WindowQuestInfo(),
        new WindowWelcomeBack(),
        new WindowBank(),
        new WindowCoinCollect(),
    ];
}
