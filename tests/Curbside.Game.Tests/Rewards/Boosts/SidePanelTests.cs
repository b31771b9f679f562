/*
 * Checks the side panel's two kinds of icon: the television for doubled ad income and the places
 * for special offers. The tests change the inventory, the offers or the server clock, refresh the
 * panel where needed, and then read and tap its icons.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Rewards.Timers;
using Curbside.Game.Services.Backend;
using Curbside.Game.Store.Ads;
using Curbside.Game.Store.Offers;
using static Curbside.Game.Rewards.Timers.TimedElementsCatalog.TimedElementsKeys;

namespace Curbside.Game.Tests.Rewards.Boosts;

public sealed class SidePanelTests : IDisposable
{
    readonly TestGame game = new TestGame().LaunchWithBoostsOpen(world: 3);

    static BoostNotificationUI Panel => BoostNotificationUI.Live;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The text is hours and minutes, cut down: 299 seconds are 4:59 minutes and read 0:04. At
    /// 10:30 another three hours would pass the cap of twelve, so the tap opens nothing.
    /// </summary>
    [Theory]
    [InlineData(0, "0:00", true, true)]
    [InlineData(299, "0:04", true, true)]
    [InlineData(7500, "2:05", false, true)]
    [InlineData(37_800, "10:30", false, false)]
    public void The_television_shows_the_doubled_time_that_is_left(float seconds, string text, bool isRed, bool takesTaps)
    {
        var boost = BoostCatalog.DoubleAdBoost;
        boost.TimeToUseS = seconds;
        GameData.Main.Inventory.Boosts.Add(boost);
        var icon = Panel.adWatchElement;

        Panel.UpdateUI();
        var timer = icon.Line.Label;
        Assert.Equal((text, isRed, seconds == 0), (timer.Text, timer.Color != Color.White, icon.Shine.Active));

        game.Tap(icon.Button);
        Assert.Equal(takesTaps, WindowDoubleAd.Live.isOpen);
    }

    [Fact]
    public void The_first_two_offers_get_a_place_and_beckon_until_they_are_opened()
    {
        string[] keys = [HalloweenOfferS, SummerOfferS, BoxOfferSmall];
        Array.ForEach(keys, TimedElementsHandler.Live.CreateTimedElement);
        game.Wait(5);
        // Halloween was created first, yet the other two get the places, so the order of creation
        // does not decide. Shown follows the order of keys and tells which offers are visible, not
        // how they are ranked.
        Assert.Equal([SummerOfferS, BoxOfferSmall], Shown());
        Assert.True(Panel.OfferIcon(SummerOfferS).Beckons);

        game.Tap(Panel.OfferIcon(SummerOfferS).Button);
        Assert.True(WindowSpecialOffer.Live.isOpen);

        TimedElementsHandler.Live.EndOffer(BoxOfferSmall);
        // The freed place goes to the offer that was waiting, without a call to UpdateUI.
        Assert.Equal([HalloweenOfferS, SummerOfferS], Shown());
        Assert.False(Panel.OfferIcon(SummerOfferS).Beckons);

        // The clock now stands before the offers were created, and after a refresh none of them
        // may be shown.
        PlayFabHelper.Live.CurrentServerTime -= TimeSpan.FromHours(1);
        Panel.UpdateUI();
        Assert.Empty(Shown());

        IEnumerable<string> Shown() => keys.Where(key => Panel.OfferIcon(key).Node.Active);
    }
}
