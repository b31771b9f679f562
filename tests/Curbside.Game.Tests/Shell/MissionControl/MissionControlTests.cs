/*
 * Checks the rows of the mission control window in a game at world 3. One test sets up booth 1 and
 * reads the factor and the price from the first row's labels; the other locks booth 7 and follows
 * the sixth row to the window that assigns dishes.
 */
using Curbside.Game.Booths.Cards;
using Curbside.Game.Booths.Products;
using Curbside.Game.Characters.Influencers;
using Curbside.Game.Core.State;
using Curbside.Game.Shell.MissionControl;

namespace Curbside.Game.Tests.Shell.MissionControl;

public class MissionControlTests
{
    [Theory]
    [InlineData(false, null, "?", 1)]
    [InlineData(true, false, "!", 2)]
    [InlineData(true, true, "x4", 6)]
    public void A_row_adds_the_manager_and_a_matching_influencer(bool managed, bool? matches, string factor, int timesThePrice)
    {
        using var game = TestGame.Late(world: 3);
        var booth = GameData.Booths[1];
        var dish = ProductCatalog.catalog[booth.AssignedProductID];
        // A null in matches equals neither true nor false, so that case finds no card and the
        // booth gets influencer 0, meaning none.
        var influencer = InfluencerCatalog.catalog.Values.FirstOrDefault(
            card => card is { ID: >= 50 and < 1000, Factor: 2 } && dish.Tags.Contains(card.ProductTag) == matches);
        (booth.Managed, booth.AssignedInfluencerVID) = (managed, influencer?.ID ?? 0);
        GameData.Main.Inventory.BoothProducts[dish.ID].Level = 1;
        foreach (var card in GameData.Main.Inventory.Influencers.Values)
            card.Level = 2;

        WindowMissionControlUI.Live.Open();

        var texts = game.Shown<Label>(game.Running<MissionControlElement>().First()).Select(label => label.Text).ToList();
        Assert.Contains(factor, texts);
        Assert.Equal($"{timesThePrice * dish.ExchangePrice}$", texts[^1]);
    }

    [Fact]
    public void Open_trucks_are_listed_in_order_and_lead_to_their_cards()
    {
        using var game = TestGame.Late(world: 3, state => state.Booths[7].Unlocked = false);
        WindowMissionControlUI.Live.Open();
        var rows = game.Running<MissionControlElement>().ToList();

        // The rows count from zero, so this is the row of booth 6, whose dish the opened window
        // must then offer.
        game.Tap(rows[5]);

        Assert.Equal([1, 2, 3, 4, 5, 6], rows.Select(row => row.boothID));
        Assert.Contains(GameData.Booths[6].AssignedProductID, WindowAssignUI.Live.Elements.Select(element => element.ID));
    }
}
