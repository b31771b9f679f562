/*
 * Checks how the battle screens look to a player: size of text, overflow, overlaps, wording in
 * English and German, and cards that leave the rival's truck in view. A test launches a game, sets
 * the language before the screens open, steps up to the screen in question and measures the nodes
 * shown there. Bounds come in screen pixels, so sizes are turned into canvas pixels with
 * Canvas.ReferenceHeight / Screen.Height before they meet a limit.
 */
using Curbside.Game.Battles.Arena;
using Curbside.Game.Battles.Cards;
using Curbside.Game.Battles.Ladder;
using Curbside.Game.Battles.Selection;
using Curbside.Game.Booths.Products;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.World;

namespace Curbside.Game.Tests.Battles;

public sealed class BattleViewTests
{
    /// <summary>The style's least size, in canvas pixels.</summary>
    const float Least = 24;

    /// <summary>The highest level of a card.</summary>
    const int MostLevels = 10;

    /// <summary>A boss's battle has six small slots to a side; another has three large ones.</summary>
    public static TheoryData<int, string> Arenas => new() { { 10, "en" }, { 10, "de" }, { 6, "en" }, { 6, "de" } };

    [Theory]
    [MemberData(nameof(Arenas))]
    public void The_arena_writes_nothing_under_the_least_size_and_keeps_the_customers_words_apart(int battle, string language)
    {
        using var game = new TestGame().LaunchBeforeBattle(battle, cardLevel: 2);
        LanguageManager.SetLanguage(language);
        game.OpenBattles();
        game.ChooseBattleCustomers();
        game.FillBattleSlots();
        game.Wait(2);

        var canvasPerPixel = Canvas.ReferenceHeight / Screen.Height;
        // The arena is spread over two trees, the navigation layer with the cards and the battle
        // screen itself, so both are searched. Empty labels draw nothing and are left out.
        var texts = game.Shown<Label>(GameObjectConnectLayer.Live.BattleNavigation).Concat(game.Shown<Label>(BattleUI.Live.Node))
            .Where(label => label.Text != "").ToList();
        Assert.All(texts, label =>
        {
            // Screen height over local height is the scale at which the label is drawn. A font of
            // 30 in a box 100 high that covers 40 pixels on the screen is drawn at 12 pixels; with
            // 2 canvas pixels to each of those it counts as 24, just enough.
            var size = label.FontSize * canvasPerPixel * label.ScreenBounds.Height / label.LocalBounds.Height;
            Assert.True(size >= Least - 0.1f, $"\"{label.Text}\" is written at {size:0.#} px.");
            Assert.False(label.Overflows, $"\"{label.Text}\" overflows its box.");
        });

        // Tags on the cards start with '#' too. A customer's words are told apart by their place
        // in the tree: their label sits on an image whose own parent is not a widget. The area
        // measured is that image, not just the text in it.
        var words = texts.Where(label => label.Text.StartsWith('#') && label.Parent is Image { Parent: not Widget })
            .Select(label => (label.Text, Area: ((Widget)label.Parent!).ScreenBounds)).ToList();
        // What the words must not cover: the cards of both sides, the battle button and the
        // rival's profile.
        var controls = game.Running<BattleCard>(GameObjectConnectLayer.Live.BattleNavigation)
            .Select(card => ((Widget)card.Node).ScreenBounds)
            .Append(BattleUI.Live.battleButton.ScreenBounds).Append(BattleUI.Live.enemyProfile.ScreenBounds).ToList();
        // Assert.All passes on an empty list, so without this the test would succeed if the filter
        // above found no words.
        Assert.NotEmpty(words);
        Assert.All(words.Index(), word =>
        {
            // Skipping up to and including the word itself compares each pair once: of three
            // words, 0 with 1 and 2, then 1 with 2.
            foreach (var other in words.Skip(word.Index + 1))
                Assert.False(word.Item.Area.Overlaps(other.Area), $"{word.Item.Text} and {other.Text} overlap.");
            Assert.DoesNotContain(controls, control => control.Overlaps(word.Item.Area));
        });
    }

    public static TheoryData<int> Battles => [.. Enumerable.Range(1, BattleCatalog.catalog.Count)];

    [Theory]
    [MemberData(nameof(Battles))]
    public void The_rivals_cards_hide_no_part_of_the_rivals_truck(int battle)
    {
        using var game = new TestGame().LaunchBeforeBattle(battle, cardLevel: 2);
        game.OpenBattles();
        game.ChooseBattleCustomers();
        game.Wait(2);

        // The truck's tree may hold several sprites; Single also fails if the battle's own truck
        // sprite is missing or drawn twice.
        var truck = game.Shown<SpriteNode>(BattleUI.Live.enemyTruck!.Node)
            .Single(sprite => sprite.Sprite == BattleEnemyCatalog.GetEnemyTruck(battle));
        // The truck lives in the world and the cards on the canvas, so its two corners are
        // projected to the screen before the areas can be intersected.
        var drawn = Rect.Between(Camera.WorldToScreen(truck.WorldBounds.Min), Camera.WorldToScreen(truck.WorldBounds.Max));
        // Screen Y grows upwards, so a centre above half the height belongs to a card of the
        // rival's side.
        var rivals = game.Running<BattleCard>(GameObjectConnectLayer.Live.BattleNavigation)
            .Select(card => ((Widget)card.Node).ScreenBounds).Where(card => card.Center.Y > Screen.Height / 2).ToList();
        var ink = new Ink();
        Assert.NotEmpty(rivals);
        Assert.All(rivals, card =>
        {
            // A card may reach into the truck's rectangle where the sprite is transparent. Each
            // shared pixel is therefore taken back through the world into the truck's local space
            // and tested for ink. Without a shared area the loops do not run and the card passes.
            var shared = card.Intersect(drawn);
            for (var x = shared.X; x < shared.Right; x++)
                for (var y = shared.Y; y < shared.Top; y++)
                    Assert.False(ink.IsOpaque(truck.Sprite!, truck.LocalBounds, 1, truck.ToLocal(Camera.ScreenToWorld(new(x, y)))),
                        $"A rival's card covers the truck {y - card.Y:0} pixels deep.");
        });
    }

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    public void A_small_card_shows_any_product_whole_with_its_name_and_every_tag(string language)
    {
        using var game = new TestGame().LaunchBeforeBattle(10, cardLevel: 2);
        LanguageManager.SetLanguage(language);
        game.OpenBattles();
        game.ChooseBattleCustomers();
        // One card is filled again for each product, so it must also cope with what the product
        // before it left behind.
        var card = game.Running<BattleAssignProductPrefab>(GameObjectConnectLayer.Live.BattleNavigation).First();
        var canvasPerPixel = Canvas.ReferenceHeight / Screen.Height;
        // The with expression makes a copy at the highest level and leaves the catalogue's entry
        // as it is.
        var manager = BattleCatalog.enemyInfluencers[1] with { level = MostLevels };

        foreach (var product in ProductCatalog.catalog.Values)
        {
            card.Init(product.ID, MostLevels, manager); // The longest figures.
            card.DeactivateUnknownPanel();
            game.Wait(0.5f);

            var texts = game.Shown<Label>(card.Node).Where(label => label.Text != "").ToList();
            Assert.All(texts, label =>
            {
                var size = label.FontSize * canvasPerPixel * label.ScreenBounds.Height / label.LocalBounds.Height;
                Assert.True(size >= Least - 0.1f && !label.Overflows, $"\"{label.Text}\" does not fit at {size:0.#} px.");
            });
            if (ProductCatalog.GetProductName(product.ID) == "Cheeseburger")
                Assert.Contains("Cheese-\nburger", texts.Select(label => label.Text)); // Where its words meet, not "Cheesebur-ger".
            // Names may be broken to fit, so card and catalogue are compared in one unbroken form:
            // "Cheese-\nburger" becomes "Cheeseburger", and a plain line break becomes a space.
            // Hyphens of a name's own are dropped on both sides.
            var shown = texts.Select(label => Unbroken(label.Text)).ToList();
            Assert.Contains(Unbroken(ProductCatalog.GetProductName(product.ID)), shown);
            Assert.All(product.Tags, tag => Assert.Contains(Unbroken("#" + ProductCatalog.GetHashtagName(tag)), shown));
            // The dish is found by its sprite, and its shorter side is what counts, so a wide but
            // flat picture does not pass.
            var dish = game.Shown<Image>(card.Node).Single(image => image.Sprite == Kit.Sprite(product.IconName)).ScreenBounds;
            Assert.True(Math.Min(dish.Width, dish.Height) * canvasPerPixel >= 48, $"{product.Name}'s dish is smaller than 48 px.");
        }
    }

    [Fact]
    public void The_choice_of_customers_shows_its_task_its_button_and_on_each_card_what_the_group_buys()
    {
        using var game = new TestGame().LaunchBeforeBattle(3, cardLevel: 2);
        game.OpenBattles();
        game.ChooseBattleCustomers(confirm: false);
        var window = WindowSelectCustomers.Live;

        // The comparison is exact and in order: the task, then the button, and no further text
        // under the window's node.
        Assert.Equal(["Select 2 customers for the \n food truck battle.", "Confirm"], Texts(window.Node));
        Assert.DoesNotContain(game.Shown<Image>(window.Node), image => image.Sprite == BattleEnemyCatalog.GetEnemyCard(3, true));
        Assert.All(window.customers, card => Assert.Equal(2, Texts(card.Node).Count));

        List<string> Texts(Node node) => [.. game.Shown<Label>(node).Select(label => label.Text).Where(text => text != "")];
    }

    [Fact]
    public void A_chosen_customer_card_changes_its_button_and_keeps_its_colours()
    {
        using var game = new TestGame().LaunchBeforeBattle(3, cardLevel: 2);
        game.OpenBattles();
        // The window is opened by its button alone, so that the tap further down is what selects
        // the card.
        game.Tap(ScriptLocalization.Battle.Challenge);
        var card = WindowSelectCustomers.Live.customers[0];
        var colours = Colours();

        game.Tap(card.Button);

        Assert.Equal(CustomerSelectPrefab.State.selected, card.currentState);
        Assert.Equal(colours, Colours());
        Assert.Contains("deselect", game.TextsOf(card.Button));

        // The button's images are taken out because they are meant to change. The colours are
        // copied into a new list at each call, so the one taken before the tap stays as it was.
        List<Color> Colours() => [.. game.Shown<Image>(card.Node).Except(game.Shown<Image>(card.Button)).Select(image => image.Color)];
    }

    [Theory]
    [InlineData("en", "Choose product", "Your customer wants", "#American")]
    [InlineData("de", "Gericht wählen", "Dein Gast möchte", "#Amerikanisch")]
    public void A_customer_whom_no_card_suits_gets_an_empty_list_under_its_title_and_wish(string language, params string[] texts)
    {
        using var game = new TestGame().LaunchBeforeBattle(1, cardLevel: 2);
        LanguageManager.SetLanguage(language);
        game.OpenBattles();
        game.ChooseBattleCustomers();
        // The dishes go only after the customers are chosen, so a customer who wants American food
        // is already waiting when no card suits any more.
        game.LoseDishesFor(ProductCatalog.ProductTags.American);

        game.Tap(BattleUI.Live.UserCards[0].mainOnClick);

        Assert.True(WindowBattleAssign.Live.isOpen);
        Assert.Empty(game.Running<BattleCard>(WindowBattleAssign.Live));
        // Title, wish and tag are the whole text of the window, in this order, so a stray card or
        // hint would fail here.
        Assert.Equal(texts, game.TextsOf(WindowBattleAssign.Live.Node));
    }

    /// <summary>A text as it reads, wherever its lines break.</summary>
    static string Unbroken(string text) => text.Replace("-\n", "").Replace('\n', ' ').Replace("-", "");

    /// <summary>
    /// Battle 1 asks for one customer and battle 3 for two; German changes from "Gast" to "Gäste"
    /// with the number.
    /// </summary>
    [Theory]
    [InlineData(1, "en", "Select 1 customers for the \n food truck battle.")]
    [InlineData(1, "de", "Wähle 1 Gast für\ndas Truck-Duell.")]
    [InlineData(3, "en", "Select 2 customers for the \n food truck battle.")]
    [InlineData(3, "de", "Wähle 2 Gäste für\ndas Truck-Duell.")]
    public void The_choice_of_customers_asks_for_one_or_for_many(int battle, string language, string title)
    {
        using var game = new TestGame().LaunchBeforeBattle(battle, cardLevel: 2);
        LanguageManager.SetLanguage(language);
        game.OpenBattles();
        game.ChooseBattleCustomers(confirm: false);

        Assert.True(game.Shows(title), $"\"{title}\" is shown.");
    }
}
