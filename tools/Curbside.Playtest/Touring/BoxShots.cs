/*
 * Builds the shots of loot boxes being opened, of the box and collectible windows and of the local
 * store dialog. Entries made through Late start from a late save in world 8, while those made with
 * a plain new leave Start unset. Box shots go through Open or NewCard, which open a box on the
 * live ChestHandler and then let Advance tap through its stages. The number of taps picks the
 * stage, and SettleSeconds the moment within it.
 */
using Curbside.Game.Booths.Products;
using Curbside.Game.Characters.Influencers;
using Curbside.Game.Core.State;
using Curbside.Game.Rewards.Boxes;
using Curbside.Game.Rewards.Boxes.Opening;
using Curbside.Game.Rewards.Cards;
using Curbside.Game.Store.Catalog;
using Curbside.Game.Store.Purchases;

namespace Curbside.Playtest.Touring;

static class BoxShots
{
    /// <summary>
    /// The list is built anew on each read, and the catalog lookups for the cards run then, while
    /// the arranging lambdas wait until a shot is played. A with after Late replaces its settle
    /// time, so the landing shot gets 0.42 seconds instead of 1.1.
    /// </summary>
    public static IEnumerable<Shot> All =>
    [
        Late("IntroHandler-landing", game => Open(game, "SmallBox", taps: 0)) with { SettleSeconds = 0.42f },
        Late("IntroHandler-waiting", game => Open(game, "MegaBox", taps: 0)) with { SettleSeconds = 3.5f },
        Late("IntroHandler-bursting", game => Open(game, "BigBox", taps: 1)) with { SettleSeconds = 0.17f },
        Late("ChestCoinsGemsHandler-stars", game => Open(game, "SmallBox", taps: 1)),
        Late("ChestCoinsGemsHandler-gems", game => Open(game, "BigBox", taps: 2)),
        Late("ChestCoinsGemsHandler-coins", game => Open(game, "TutorialBox", taps: 2)),
        Late("ChestPowerPointsHandler", game => Open(game, "MegaBox", taps: 4)),
        NewCard("turning", InfluencerCatalog.catalog[3]) with { SettleSeconds = 0.42f },
        NewCard("manager", InfluencerCatalog.catalog[3]),
        NewCard("bank", InfluencerCatalog.catalog[InfluencerCatalog.BankManagerID]),
        NewCard("influencer", InfluencerCatalog.catalog[50]),
        NewCard("dish", ProductCatalog.catalog.Values.MaxBy(dish => dish.Rarity)!),
        Late("OutroHandler", game => Open(game, "MegaBox", taps: 30)) with { SettleSeconds = 4 },
        Late("OutroHandler-small", game => Open(game, "TutorialBox", taps: 30)),

        Late("WindowBoxInfo-owned", _ => WindowBoxInfo.Live.Init("MegaBox", "MegaBox", activateButton: true)),
        new("WindowBoxInfo-dear", _ => WindowBoxInfo.Live.Init("BigBox", "BigBox", activateButton: true)),
        Late("WindowBoxInfo-world", _ =>
        {
            GameData.Main.Inventory.Influencers.Remove(59);
            WindowBoxInfo.Live.Init("NewWorldBox", "", activateButton: false);
        }),
        Shot.Sheet("BoxInventoryPrefabUI", 3, () =>
            new[] { "SmallBox", "BigBox", "MegaBox", "NewWorldBox", "InstantGoldS", "InstantGoldL" }
                .Select(key => (key, Tile(key)))),

        Late("WindowCollectibleDetails-dish", _ => WindowCollectibleDetails.Live.Init(12, isProduct: true)),
        Late("WindowCollectibleDetails-influencer", _ => WindowCollectibleDetails.Live.Init(50, isProduct: false)),
        Late("WindowCollectibleDetails-max", _ =>
        {
            // The level is set before Init, so the window is filled from a card at level 10.
            GameData.Main.Inventory.Influencers[4].Level = 10;
            WindowCollectibleDetails.Live.Init(4, isProduct: false);
        }),
        new("WindowCollectibleDetails-first", _ =>
        {
            // The grant and the 25 points come before Init, so the window opens on the state that
            // they leave.
            BoxHandler.GrantSupplyManager();
            BoxHandler.AddPointsToInfluencer(InfluencerCatalog.BankManagerID, 25);
            WindowCollectibleDetails.Live.Init(InfluencerCatalog.BankManagerID, isProduct: false);
        }),
        new("WindowCollectibleDetails-locked", _ => WindowCollectibleDetails.Live.Init(55, isProduct: false)),
        new("WindowCollectibleInfo", _ => WindowCollectibleInfo.Live.Open()),

        new("LocalStoreDialog-gems", _ => PurchaseHandler.PurchaseIAPItem(PurchaseCatalog.IAP_keys_internal.GemBundleL)),
        new("LocalStoreDialog-offer", _ => PurchaseHandler.PurchaseIAPItem(PurchaseCatalog.IAP_keys_internal.ChristmasOfferL)),
        new("LocalStoreDialog-perk", _ => PurchaseHandler.PurchaseIAPItem(PurchaseCatalog.IAP_keys_internal.VIP)),
    ];

    static Shot Late(string name, Action<TestGame> arrange) =>
        new(name, arrange) { Start = game => game.WithSave(LateGame.State(game.Now, world: 8)).Launch(), SettleSeconds = 1.1f };

    static Shot NewCard(string state, CardModel card) => Late($"ChestNewItemHandler-{state}", game =>
    {
        // The box is opened first, and the card is queued before the first tap, so it is already
        // waiting when the three taps move the presentation on.
        ChestHandler.Live.OpenLootBox("TutorialBox");
        ChestHandler.Live.QueueItemForPresentation(new LootItem(BoxCatalog.LootTypes.NewProduct, 1, card));
        Advance(game, taps: 3);
    });

    static void Open(TestGame game, string boxType, int taps)
    {
        ChestHandler.Live.OpenLootBox(boxType);
        Advance(game, taps);
    }

    /// <summary>Stops at the overview.</summary>
    static void Advance(TestGame game, int taps)
    {
        // The taps are an upper limit: with 30 asked for and the outro running after 6, the other
        // 24 are dropped. With 0 the box is left untouched, without even a wait.
        for (; taps > 0 && !game.Running<OutroHandler>().Any(); taps--)
        {
            // Each tap, the first included, follows a wait, so the stage before it has time to
            // play. Nothing waits after the last tap, which leaves the final moment to the shot's
            // settle time.
            game.Wait(1);
            ChestHandler.Live.NextButtonClick();
        }
    }

    static Widget Tile(string key)
    {
        var tile = new BoxInventoryPrefabUI();
        tile.Init(key, amount: 2);
        return (Widget)tile.Node;
    }
}
