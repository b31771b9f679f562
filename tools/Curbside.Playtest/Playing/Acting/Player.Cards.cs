/*
 * Handles the bot's errands with cards and rewards, one method for each kind. Each errand reads
 * the state first and returns false before any tap if there is nothing to do, so that TakeTurn
 * tries the next one; true ends the turn. The errands leave their windows open, because Attempt
 * returns to the market afterwards, also when a tap was out of reach. OpenShop is their shared way
 * to a tab of the shop.
 */
using Curbside.Game.Booths.Cards;
using Curbside.Game.Booths.Windows;
using Curbside.Game.Core.State;
using Curbside.Game.Rewards.Boxes;
using Curbside.Game.Rewards.Cards;
using Curbside.Game.Rewards.Daily;
using Curbside.Game.Shell.Hud;
using Curbside.Game.Shell.Notifications;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;
using Curbside.Game.Store.Shop;
using Curbside.Playtest.Playing.Planning;
using static Curbside.Game.Quests.Catalog.QuestCatalog;

namespace Curbside.Playtest.Playing.Acting;

// Cards, and all that brings them: gifts, boxes and balloons.
sealed partial class Player
{
    /// <summary>In the order of their tiles.</summary>
    static List<string> KindsOfItems => [.. GameData.Main.Inventory.Chests.Distinct()];

    bool ChangeCards()
    {
        if (Menu.NextChange() is not var (slot, card))
            return false;

        hand.TapInMarket(game.Truck(slot).boothUI.tapAreas);
        hand.Tap(card is BoothProductModel ? WindowBoothUI.Live.productCard : WindowBoothUI.Live.influencerCard);
        hand.Expect(() => WindowAssignUI.Live.isOpen, "the list of cards");
        hand.Tap(WindowAssignUI.Live.Elements.Single(element => element.ID == card.ID));
        return true;
    }

    bool UpgradeCards()
    {
        if (!WindowShopUI.IsUnlocked || Collection.NextUpgrade() is null)
            return false;

        var shop = OpenShop(shop => shop.collectibleToggle);
        game.Wait(0.5);
        // The next upgrade is asked for again on each pass, since the last one changed what is
        // left to upgrade.
        while (Collection.NextUpgrade() is { } card)
        {
            // An upgrade leaves its details open over the shop. The tiles can be tapped again once
            // the shop is the only window.
            while (WindowHelper.AmountWindowsOpen > 1)
                DismissTopScreen();
            // The tile must match in ID and in kind: the comparison reads as isProduct == (card is
            // BoothProductModel).
            hand.Tap(game.Running<CollectibleElement>(shop.Node)
                .First(tile => tile.ID == card.ID && tile.isProduct == card is BoothProductModel).Node);

            // Noted before the tap, so that the wait below can tell that the upgrade has gone
            // through.
            var level = card.Level;
            hand.TapLast<PriceButton>(WindowCollectibleDetails.Live.Node);
            hand.Expect(() => card.Level > level, $"the upgrade of card {card.ID}");
        }

        return true;
    }

    /// <summary>Takes what costs nothing: the daily reward, the free box, and the boxes among the items.</summary>
    bool TakeGifts()
    {
        // At most one gift is taken a turn, in this order; the others wait for later turns.
        if (!WindowShopUI.IsUnlocked)
            return false;

        if (DailyRewardHandler.CanClaim && FooterUI.Live.dailyRewardFooterButton.ActiveInTree)
        {
            hand.Tap(FooterUI.Live.dailyRewardFooterButton);
            hand.TapLast<CaptionButton>(WindowDailyReward.Live.Node);
        }
        else if (GameData.Main.StorePersistence.CurrentFreeChests.Exists(chest => chest.ReadyToCollect))
        {
            hand.TapLast<CaptionButton>(game.Shown<FreeChestStrip>(OpenShop(shop => shop.shopToggle).Node).Single());
            hand.TapLast<CaptionButton>(WindowBoxInfo.Live.Node);
        }
        else if (KindsOfItems.FindIndex(BoxCatalog.BoxTypes.IsBoxType) is >= 0 and var index)
        {
            // The index among the distinct kinds is also the tile's place. With items A, A, B,
            // where only B is a box, the kinds are A, B and the second tile is tapped.
            hand.TapLast<Button>(OpenShop(shop => shop.boostsToggle).chestPanelContent.Children[index]);
        }
        else
        {
            return false;
        }

        return true;
    }

    /// <summary>Balloons are popped, and their ads watched, only for a quest.</summary>
    bool PopBalloon()
    {
        var (balloon, wantsAds) = (NotificationUI.Live.offerElement.Button, IsAsked(Types.WatchAds));
        if (!balloon.ActiveInTree || !(wantsAds || IsAsked(Types.PopBalloons)))
            return false;

        hand.Tap(balloon);
        if (wantsAds)
        {
            hand.TapLast<CaptionButton>(WindowNotification.Live.Node);
            game.Wait(IdleSeconds);
            // The ad may not have come up. The turn still counts as used, and a quest left undone
            // asks again.
            if (game.IsAdShown)
                game.WatchAd();
        }

        return true;

        static bool IsAsked(Types type) => GameData.Quests.Exists(quest => quest.Type == type && !quest.Done);
    }

    WindowShopUI OpenShop(Func<WindowShopUI, ShopToggle> tab)
    {
        var shop = WindowShopUI.Live;
        hand.Tap(FooterUI.Live.ShopButton);
        hand.Expect(() => shop.isOpen, "the shop");
        // Only a tab that is not yet on is tapped.
        if (!tab(shop).IsOn)
            hand.Tap(tab(shop));
        return shop;
    }
}
