/*
 * Checks gifts that arrive in the answer to an upload: they are read into
 * StorePersistence.RemoteGifts, offered one at a time through a notification, and credited when
 * the player claims them. Receive sends a list and uploads, TapGift opens the next gift and Claim
 * closes its window, so a test calls them in that order. A gift already credited must not come
 * back, even when the same list is received again.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Platform.Backend;
using Curbside.Game.Services.Backend;
using Curbside.Game.Shell.Notifications;
using Curbside.Game.Shell.Text;

namespace Curbside.Game.Tests.Services.Backend;

public sealed class RemoteGiftTests : IDisposable
{
    readonly TestGame game = TestGame.New();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Gifts_are_credited_one_by_one_as_their_window_closes_and_never_again()
    {
        Receive("""
            { "GrantDate": "2026-03-02", "Type": "GEMS", "Amount": 25 },
            { "GrantDate": "2026/3/2", "Type": "stars", "Amount": 4, "Message": "Well done" }
            """);

        TapGift();
        Assert.True(game.Shows("x25"));
        // The window is showing the 25 gems, but the wallet still has its first 10: a gift is
        // credited on Claim, not on opening.
        Assert.Equal(10, GameData.Main.Gems);
        Claim();
        Assert.Equal((35, 0), (GameData.Main.Gems, GameData.Main.UpgradeCurrency));

        TapGift();
        Assert.True(game.Shows("Star Tokens x4") && game.Shows("Well done"));
        Claim();
        Assert.Equal(4, GameData.Main.UpgradeCurrency);

        game.Restart();
        // No new list was set, so the same two gifts are still on offer after the restart and must
        // be recognised as taken.
        Upload();
        Assert.False(PlayFabRemoteGift.RemoteGiftAvailable);
    }

    [Fact]
    public void What_is_no_gift_is_skipped_without_losing_those_after_it()
    {
        // The first six entries fail by date, by shape, by type or by an amount too large. The
        // last four name one day with different separators. Three of them differ in origin and are
        // kept; the fourth has no origin, counts as generic like the newsletter, and is dropped as
        // a repeat.
        Receive("""
            { "GrantDate": "2026-13-45", "Type": "gems" }, { "GrantDate": "today", "Type": "gems" }, { "Type": "gems" }, 7,
            { "GrantDate": "2026-03-01", "Type": "coins" }, { "GrantDate": "2026-03-01", "Type": "gems", "Amount": 1e30 },
            { "GrantDate": "2026.03.05", "Type": "gems", "Origin": "Insta story" },
            { "GrantDate": "2026-03-05", "Type": "gems", "Origin": "FB" },
            { "GrantDate": "2026:3:5", "Type": "gems", "Origin": "newsletter" },
            { "GrantDate": "2026,3,5", "Type": "gems", "Message": "The same gift again" }
            """);

        var gifts = GameData.Main.StorePersistence.RemoteGifts;
        Assert.Equal(["instagram", "facebook", "generic"], gifts.Select(gift => gift.Origin));
        // None of the kept entries states an amount, so 1 is the default.
        Assert.All(gifts, gift => Assert.Equal((new DateTime(2026, 3, 5), 1), (gift.GrantDate, gift.Amount)));
    }

    [Fact]
    public void A_huge_gift_fills_the_wallet_without_running_over()
    {
        // Added to the 10 gems already held, this amount would overflow an int; the wallet has to
        // stop at int.MaxValue.
        Receive($$"""{ "GrantDate": "2026-03-02", "Type": "gems", "Amount": {{int.MaxValue}} }""");

        PlayFabRemoteGift.RemoteGiftOnClick();
        Claim();

        Assert.Equal(int.MaxValue, GameData.Main.Gems);
    }

    [Fact]
    public void Gifts_that_are_not_a_text_are_logged_and_dropped()
    {
        // Hands over the array directly instead of through the answers file, by which Receive gets
        // a list of the same shape accepted.
        game.Backend.AnswerNext(CloudFunctions.UpdateUserData,
            """{ "RemoteGift": [{ "GrantDate": "2026-03-02", "Type": "gems" }] }""");
        game.Log.ExpectError("ERROR GETTING REMOTE GIFT DATA");

        Upload();

        Assert.False(PlayFabRemoteGift.RemoteGiftAvailable);
    }

    void Receive(string gifts)
    {
        game.WithAnswers($$"""{ "RemoteGift": [{{gifts}}] }""");
        Upload();
    }

    void Upload()
    {
        PlayFabUserData.UpdateUserData();
        game.Step();
    }

    void TapGift()
    {
        game.WaitUntil(() => NotificationUI.Live.RemoteGiftObjectIsActive);
        game.Wait(1);
        game.Tap(NotificationUI.Live.rewardMessageObject);
    }

    void Claim()
    {
        game.Wait(1);
        game.Tap(ScriptLocalization.Buttons.Claim);
    }
}
