/*
 * Lists the pictures of the trucks, of the windows opened from them, and of the cards that those
 * windows use. A shot's Start prepares the save, either through Market for a managed game or
 * through Late for one far along, and its action then works the launched game until the view is
 * up. Changes to the save go in as a callback on GameDataModel, and small helpers such as Levels,
 * Unmanaged and Asleep are such changes or parts of them. Shots without a Start leave the launch
 * to Shot.
 */
using Curbside.Game.Booths.Cards;
using Curbside.Game.Booths.Products;
using Curbside.Game.Booths.Windows;
using Curbside.Game.Characters.Influencers;
using Curbside.Game.Characters.Marketing;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Rewards.Cards;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Store.Wallet;

namespace Curbside.Playtest.Touring;

/// <summary>The trucks in the market, and their windows.</summary>
static class BoothShots
{
    /// <summary>
    /// The ID of the influencer given to the player in the first-influencer shot. The card grid
    /// below uses the same number, written out.
    /// </summary>
    const int FirstInfluencer = 50;

    /// <summary>
    /// The shots are built anew at each read, and nothing launches until a Start is invoked.
    /// </summary>
    public static IEnumerable<Shot> All =>
    [
        new("BoothUI-locked", _ => { }),
        new("BoothUI-next", game => new Newcomer(game).PlayUntil(() => game.Truck(2).boothUI!.PanelLocked.ActiveInTree)),
        new("BoothUI-by-hand", game =>
        {
            // The 18 seconds give customers time to queue, unlike in the no-customers shots, which
            // sell right away. The 2.8 after the click catch the sale under way.
            game.Truck(1).Unlock();
            game.Wait(18);
            game.Truck(1).SellToCustomerClick();
            game.Wait(2.8);
        }),
        new("BoothUI-no-customers", game =>
        {
            // No wait comes before the click, so the sale is tried before customers have arrived.
            // Unmanaged leaves the first truck to be sold from by hand.
            game.LookAt(game.Truck(2));
            game.Truck(1).SellToCustomerClick();
        }) { Start = Market(2, Unmanaged) },
        new("BoothUI-no-customers-long", game =>
        {
            game.LookAt(game.Truck(1));
            game.Truck(1).SellToCustomerClick();
        }) { Start = Market(2, state => { Unmanaged(state); Levels(state, 300); }) },
        new("BoothUI-managed", game => game.Wait(22)) { Start = Market(1, state => Levels(state, 42, 17, 8)) },
        new("BoothUI-grand", game => Visit(game, 3, 12))
        {
            Start = game => Late(game, 21, state => Levels(state, 130, 580, 350, 275)),
        },
        new("BoothUI-asleep", game => Visit(game, 2, 11)) { Start = game => Late(game, 3, Asleep) },
        new("WindowBoothUI-first", game => FirstLevel(game, 500)),
        new("WindowBoothUI-first-short", game => FirstLevel(game, 0)),
        new("WindowBoothUI-first-dish", OpenWindow) { Start = Market(2, state => state.Statistics.ProductChangeCounter = 0) },
        new("WindowBoothUI-first-influencer", OpenWindow)
        {
            Start = Market(3, state =>
            {
                (state.Statistics.ProductChangeCounter, state.Statistics.InfluencerChangeCounter) = (1, 0);
                // The dictionary's key and the card's own ID must agree. With this card there is
                // someone to assign, while a change counter of 0 marks that the player has not yet
                // done so.
                state.Inventory.Influencers[FirstInfluencer] = new(FirstInfluencer, level: 1);
            }),
        },
        // No influencer to put to work yet, so none is asked for.
        new("WindowBoothUI-no-influencer", OpenWindow)
        {
            Start = Market(3, state => (state.Statistics.ProductChangeCounter, state.Statistics.InfluencerChangeCounter) = (1, 0)),
        },
        new("WindowBoothUI-padlocks", OpenWindow) { Start = Market(1, state => state.Statistics = new() { TotalLevelUp = 9 }) },
        new("WindowBoothUI-managed", game =>
        {
            // The window must be open before its switch is tapped, since the tap goes to the live
            // window.
            OpenWindow(game);
            game.Tap(WindowBoothUI.Live.levelUp.Switch);
        }) { Start = game => Late(game, 4, state => Levels(state, 42)) },
        new("WindowBoothUI-details", game =>
        {
            OpenWindow(game);
            WindowBoothUI.Live.SwitchProViewToggle();
        }) { Start = game => Late(game, 21, state => state.Coins = 0) },
        new("WindowAssignUI-products", _ =>
        {
            // The products are unlocked first, so that the window finds them when it fills its
            // list.
            ProductCatalog.UnlockBoothProductsPerWorldPerBooth();
            WindowAssignUI.Live.EnterFromBooth(1, isProduct: true);
        })
        {
            Start = Market(2, state => state.Statistics.ProductChangeCounter = 0),
        },
        new("WindowAssignUI-influencers", _ => WindowAssignUI.Live.InitInfluencer(1)) { Start = game => Late(game, 4) },
        new("MatchAnimation", _ =>
            MatchAnimation.Live.InitAndPlay("Sweet", "Sweet", 4)) { Start = Market(3), SettleSeconds = 1.2f },
        new("WindowUnlockBooth", game => game.Truck(1).boothUI.OpenWindowUnlock()),
        new("WindowUnlockBooth-short", game =>
        {
            // Taking coins away before the window opens leaves the wallet short of the truck's
            // price.
            PurchasingPower.ReduceCoins(40);
            game.Truck(1).boothUI.OpenWindowUnlock();
        }),
        new("WindowUnlockManager-new", game => game.Truck(1).boothUI.OnSilhouetteClick()),
        new("WindowUnlockManager-existing", game => game.Truck(1).boothUI.OnSilhouetteClick()) { Start = Market(2, Unmanaged) },
        new("MarketingUI", game => Visit(game, 2, 1)) { Start = Market(2) },
        new("WindowMarketingUI", _ => WindowMarketingUI.Live.Open()) { Start = Market(2) },
        new("CollectibleElement", game =>
            game.Show(new Canvas(Layer.Modal, Kit.Fill(Theme.Cream, Cards()).Padded(90, 150).Covering())))
        {
            Start = game => Late(game, 2, state =>
            {
                // These changes match tiles in Cards: influencer 50 is at a high level, while 55
                // and the first skewers dish are no longer owned, so their tiles show cards the
                // player lacks. Change the IDs in both places together.
                state.Inventory.Influencers[50].Level = 10;
                state.Inventory.Influencers.Remove(55);
                state.Inventory.BoothProducts.Remove(ProductCatalog.FirstProductOf(ProductCatalog.ProductType.Skewers).ID);
            }),
        },
    ];

    /// <summary>
    /// Returns a function for Start, so the game is launched when the shot is taken and not when
    /// the list is built.
    /// </summary>
    static Func<TestGame, TestGame> Market(int world, Action<GameDataModel>? change = null) =>
        game => game.LaunchManaged(3, world, change);

    static TestGame Late(TestGame game, int world, Action<GameDataModel>? change = null)
    {
        // The state is dated by the game's own clock, and the change is made before the save is
        // written, because the launch reads that save. A change made afterwards would not reach
        // the game.
        var state = LateGame.State(game.Now, world);
        change?.Invoke(state);
        return game.WithSave(state).Launch();
    }

    static void Levels(GameDataModel state, params int[] levels)
    {
        // Booths are keyed from 1 and the levels from 0, hence the shift: 42, 17, 8 sets booth 1
        // to 42, booth 2 to 17 and booth 3 to 8. Booths beyond the last level given keep theirs.
        foreach (var (index, level) in levels.Index())
            state.Booths[index + 1].Level = level;
    }

    /// <summary>
    /// Both flags are cleared, so the first truck is neither run by a manager nor has one bought,
    /// and the wallet is set to a fixed 500.
    /// </summary>
    static void Unmanaged(GameDataModel state) =>
        (state.Booths[1].Managed, state.Booths[1].ManagerBought, state.Coins) = (false, false, 500);

    /// <summary>
    /// Only the first two trucks run out of automation time; the asleep shot looks at the second.
    /// </summary>
    static void Asleep(GameDataModel state) => state.Booths[1].AutomationTime = state.Booths[2].AutomationTime = 0;

    static void OpenWindow(TestGame game) => game.Truck(1).boothUI.OnClick();

    /// <summary>
    /// Looks before waiting, so that the seconds pass with the truck in view and the picture shows
    /// it at that moment.
    /// </summary>
    static void Visit(TestGame game, int truck, double seconds)
    {
        game.LookAt(game.Truck(truck));
        game.Wait(seconds);
    }

    static Grid Cards()
    {
        // Twelve tiles set side by side the forms a card can take: owned or not, with a changed
        // amount and a badge, a preview, and plain amounts of coins, gems and upgrades.
        return Kit.Grid(3,
            Tile().SetContent(Dish(ProductCatalog.ProductType.Tacos), amountChanged: 12, newBadge: true, simplified: true),
            Tile().SetContent(Dish(ProductCatalog.ProductType.Grill)),
            Tile().SetContent(Dish(ProductCatalog.ProductType.Skewers)),
            Tile().SetContent(Person(3)),
            Tile().SetContent(Person(50)),
            Tile().SetContent(Person(55)),
            Tile().SetContent(Person(InfluencerCatalog.BankManagerID)),
            Tile().SetContent(Person(InfluencerCatalog.CoinCollectManagerID)),
            Tile().SetPreview(ProductCatalog.catalog.Values.Last(product => product.Rarity == Rarity.Enum.Epic)),
            Tile().SetContent(CollectibleElement.Type.coins, 125_000),
            Tile().SetContent(CollectibleElement.Type.gems, 12),
            Tile().SetContent(CollectibleElement.Type.upgrade_c, 40));

        static CollectibleElement Tile() => new();

        // The lookup must find the ID in the inventory or the catalog; 55 is taken out of the
        // inventory by the shot, so it has to come from the catalog.
        static CardModel Person(int id) => DataAccessHelper.InfluencerByIDFromInventoryAndCatalog(id)!;

        static CardModel Dish(ProductCatalog.ProductType type) =>
            DataAccessHelper.BoothProductByIDFromInventoryAndCatalog(ProductCatalog.FirstProductOf(type).ID)!;
    }

    /// <summary>The first truck's window before its first level-up, with so many coins in the wallet.</summary>
    static void FirstLevel(TestGame game, double coins)
    {
        // The truck is unlocked and the statistics set before the window opens, so that it shows
        // an open truck with its first level still to buy.
        game.Truck(1).Unlock();
        (GameData.Main.TotalCoinsGame, GameData.Main.Statistics.TotalLevelUp) = (1e4, 1);
        // The callers pass 500 for a level-up within reach and 0 for one that the wallet is short
        // of.
        PurchasingPower.AddCoinsRaw(coins);
        OpenWindow(game);
    }
}
