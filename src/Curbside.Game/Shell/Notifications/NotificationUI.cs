/*
 * Runs three balloons that share one pattern: a call stores what the balloon stands for and
 * inflates it, and a tap acts on what was stored. Notices are kept as an ID and offers as a type,
 * and both are resolved to window content only when needed. Popped notice and offer balloons stay
 * active until a timer hides them, so inflating one again must first cancel its pending timer. Two
 * repeating checks start with the component: one clears the offer handler's balloon flag, the
 * other sets tutorial triggers.
 */
using System.Globalization;
using Curbside.Game.Core.State;
using Curbside.Game.Quests.Catalog;
using Curbside.Game.Quests.Progress;
using Curbside.Game.Services.Backend;
using Curbside.Game.Shell.Audio;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Store.Ads;
using static Curbside.Game.Quests.Tutorial.TutorialManager;
using static Curbside.Game.Store.Ads.AppLovinManager;

namespace Curbside.Game.Shell.Notifications;

/// <summary>
/// The balloons at the side of the market: a quest's notice, an offer, and a gift from the back end. It waits on timers,
/// not routines, because the map and other views switch its panel off.
/// </summary>
public sealed class NotificationUI : Singleton<NotificationUI>
{
    const float SafetySeconds = 5, HideNoticeSeconds = 7, WithdrawOfferSeconds = 6.5f, NextGiftSeconds = 2;

    readonly Image notificationIcon = Kit.Icon("icon_exclamation", 72), rewardMessageImage = Kit.Icon(null, 136);
    GameTimer? hidingNotice, withdrawingOffer;
    string? currentType;
    int currentNotificationID;

    public NotificationUI()
    {
        notificationElement = new(NotificationClick, 2.3f,
            Kit.Picture("notice_balloon").Sized(128, 200).Holding(notificationIcon.Pinned(Anchor.Top, y: -68)));
        offerElement = new(ShowOfferDescriptionClick, 2.9f, Kit.Picture("ad_balloon").Sized(128, 200));
        rewardMessageObject = new(OnRewardMessageClick, 1.9f, new Widget(Kit.Shine(210), rewardMessageImage));
    }

    public enum RewardMessageType { generic = 0, instagram = 1, facebook = 2 }

    public HudBalloon notificationElement { get; }
    public HudBalloon offerElement { get; }
    public HudBalloon rewardMessageObject { get; }

    public bool RemoteGiftObjectIsActive => rewardMessageObject.Active;

    /// <summary>
    /// Looked up on each read with the world of that moment, so the same ID can mean another notice
    /// after a change of world. It is null where the table has no entry.
    /// </summary>
    QuestCatalog.Notification? CurrentNotice =>
        QuestCatalog.notifications.GetValueOrDefault((GameData.Main.CurrentWorldID, currentNotificationID));

    /// <summary>Raises a quest's notice, at once or when the world has earned so many coins.</summary>
    public void PresentNotification(int id, float holdOffTime = 0, double holdOffUntilGold = 0)
    {
        // A hold-off time is refused only when no gold threshold is given; beside a positive
        // threshold it is ignored.
        if (holdOffUntilGold <= 0 && holdOffTime > 0)
            throw new NotSupportedException("A notice cannot be held off by time.");

        // Below the threshold the call repeats itself every second. With a threshold of 500 and
        // 450 coins, nothing shows until a check finds 500 or more.
        if (GameData.TotalCoinsWorld >= holdOffUntilGold)
            ExecuteNotificationTrigger(id);
        else
            Once(1, () => PresentNotification(id, holdOffUntilGold: holdOffUntilGold));
    }

    public void ExecuteNotificationTrigger(int id)
    {
        currentNotificationID = id;
        notificationIcon.Sprite = Kit.Sprite(CurrentNotice?.SpriteName ?? "icon_exclamation");
        // A hide left over from an earlier pop would otherwise take the new balloon away within 7
        // seconds.
        hidingNotice?.Cancel();
        notificationElement.Inflate();
    }

    public void NotificationClick()
    {
        // With no entry for the notice, the tap still pops the balloon but opens no window.
        if (CurrentNotice is { } notice)
            WindowNotification.Live.InitAndOpenCustom(new(notice.SpriteName, notice.Title, notice.Message,
                ScriptLocalization.Buttons.Great));
        Pop(notificationElement);
    }

    public void ShowNewOffer(string type)
    {
        currentType = type;
        // Stops the withdrawal of the previous offer from hiding this one.
        withdrawingOffer?.Cancel();
        offerElement.Inflate();
    }

    public void HideOfferAfterAdRewarded() => offerElement.Active = false;

    public void ShowOfferDescriptionClick()
    {
        // Popping only turns the button off, so the balloon still counts as active until the
        // withdrawal 6.5 seconds later. That also happens when the type is unknown and no window
        // opens.
        Pop(offerElement);
        if (PrepareOffer() is var (type, action, amount))
            WindowNotification.Live.InitAndOpenFromCatalog(type, action, amount);
        withdrawingOffer = Once(WithdrawOfferSeconds, HideOfferAfterAdRewarded);
    }

    public void ActivateRewardMessage(RewardMessageType type)
    {
        // An enum variable can hold a number with no member, for which no sprite name could be
        // formed. The member names are part of the sprite names, as in "reward_instagram", so
        // renaming one changes the sprite that is looked up.
        if (!Enum.IsDefined(type))
            return;

        rewardMessageImage.Sprite = Kit.Sprite($"reward_{type}");
        rewardMessageObject.Inflate();
    }

    public void DeactivateRewardMessage()
    {
        rewardMessageObject.Active = false;
        // Asks for a further gift only after a 2-second gap.
        Once(NextGiftSeconds, PlayFabRemoteGift.CheckRewardGiftAvailable);
    }

    public void OnRewardMessageClick() => PlayFabRemoteGift.RemoteGiftOnClick();

    public void TutorialTriggerCheck()
    {
        // Sets at most one trigger per check, the first whose condition holds, so the order of the
        // branches is their priority.
        if (TutorialConditions.UpgradeBooth)
            ExternalTriggers.UpgradeBoothTrigger = true;
        else if (TutorialConditions.ProductChange)
            ExternalTriggers.ProductChangeTrigger = true;
        else if (TutorialConditions.UpgradeSupply)
            ExternalTriggers.UpgradeSupplyTrigger = true;
    }

    protected override Node Build() => Kit.Row(rewardMessageObject, notificationElement, offerElement).Spaced(8);

    protected override void Start()
    {
        Every(SafetySeconds, CheckOfferActivatedSafety);
        Every(SafetySeconds, TutorialTriggerCheck);
    }

    void CheckOfferActivatedSafety()
    {
        // Runs every 5 seconds, so the handler's flag may stay set for up to that long after the
        // balloon has gone.
        if (!offerElement.Active)
            AdOfferHandler.instance?.OfferBalloonCurrentlyActive = false;
    }

    /// <summary>Either balloon takes the notice with it.</summary>
    void Pop(HudBalloon balloon)
    {
        balloon.Pop();
        AudioManager.Live.Play("QuestClick");
        QuestHandler.ReportPoppedBalloon(1);
        // Each pop starts the 7 seconds again: a notice popped at 0 and an offer popped at 3 hide
        // the notice at 10, not at 7.
        hidingNotice?.Cancel();
        hidingNotice = Once(HideNoticeSeconds, () => notificationElement.Active = false);
    }

    (WindowNotification.Type, Action, string)? PrepareOffer()
    {
        var (ads, offers) = (AppLovinManager.Live, AdOfferHandler.Live);
        // The amount is worked out only in the chosen arm, so tapping one kind of offer does not
        // touch the amount for another. The action is handed over here, not run. An unlisted or
        // null type gives null.
        return currentType switch
        {
            PlacementNames.FreeBank => (WindowNotification.Type.ad_bank, ads.ShowFreeBankAd, ""),
            PlacementNames.FreeChest => (WindowNotification.Type.ad_chest, ads.ShowFreeChestAd, ""),
            PlacementNames.FreeCollect => (WindowNotification.Type.ad_collect, ads.ShowFreeCollectAd, ""),
            PlacementNames.FreeServe => (WindowNotification.Type.ad_quickServe, ads.ShowFreeServeAd, ""),
            PlacementNames.FreeCustomers => (WindowNotification.Type.ad_customers, ads.ShowFreeCustomersAd, Customers()),
            PlacementNames.FreeGold => (WindowNotification.Type.ad_gold, ads.ShowFreeGoldAd, Gold(isFree: false)),
            AdOfferHandler.GoldWithoutAd =>
                (WindowNotification.Type.free_gold, () => offers.ProcessFreeGoldAd(0.2f), Gold(isFree: true)),
            _ => null,
        };

        string Customers()
        {
            // The minimum has to be applied before CurrentAmount is read, or the window could show
            // a figure from before it; Gold keeps the same order.
            offers.EnsureMinimumCustomerAmount();
            return offers.CurrentAmount.ToString(CultureInfo.InvariantCulture);
        }

        string Gold(bool isFree)
        {
            offers.EnsureMinimumGoldAmount(isFree);
            return NumberFormat.Default(offers.CurrentAmount).TrimEnd();
        }
    }
}
