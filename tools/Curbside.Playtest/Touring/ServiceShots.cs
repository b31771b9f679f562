/*
 * Lists the pictures of the advert, rating and gift windows, each a shot whose action takes a
 * started game to the state to be drawn. The actions work through the live handlers and real taps,
 * so the steps in each depend on their order. NoAd and Rate hold the steps that several shots have
 * in common.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Services.Backend;
using Curbside.Game.Services.Rating;
using Curbside.Game.Shell.Text;
using Curbside.Game.Store.Ads;

namespace Curbside.Playtest.Touring;

static class ServiceShots
{
    public static IEnumerable<Shot> All =>
    [
        new("LocalAdDialog", _ => AppLovinManager.Live.ShowFreeSpinsAd()) { SettleSeconds = 3.4f },
        new("LocalAdDialog-opening", game =>
        {
            // This first advert is skipped and given a second to go, so the picture is of the
            // second showing.
            AppLovinManager.Live.ShowFreeSpinsAd();
            game.SkipAd();
            game.Wait(1);
            AppLovinManager.Live.ShowFreeSpinsAd();
        }) { SettleSeconds = 1.6f },
        new("WindowDoubleAd", game =>
        {
            BoostHandler.Live.ProcessDoubleBoostAd();
            game.Wait(2);
            WindowDoubleAd.Live.Open();
        }) { SettleSeconds = 1.5f },
        new("WindowNoAd", NoAd),
        new("WindowNoAd-retrying", game =>
        {
            NoAd(game);
            game.Tap(ScriptLocalization.Buttons.Retry);
        }),
        new("WindowRateReview", game => Rate(game, stars: 4)),
        new("WindowRateReview-feedback", game => Rate(game, stars: 2)),
        new("WindowGrantAnimation-gift", game =>
        {
            game.WithAnswers("""
                { "RemoteGift": [{ "GrantDate": "2026-03-02", "Type": "gems", "Amount": 25, "Message": "Thanks for playing!" }] }
                """);
            // The answer must be in place before the data is asked for, and the step lets the game
            // run on before the gift is clicked.
            PlayFabUserData.UpdateUserData();
            game.Step();
            PlayFabRemoteGift.RemoteGiftOnClick();
        }) { SettleSeconds = 2 },
    ];

    static void NoAd(TestGame game)
    {
        WindowNoAd.Live.Init(AppLovinManager.PlacementNames.FreeSpin);
        game.Wait(1);
    }

    static void Rate(TestGame game, int stars)
    {
        GameData.Main.TotalCoinsGame = 128_450_000;
        WindowRateReview.Live.Open();
        game.Wait(1);
        // First throws if no such star is on show, which the tour reports as that shot's failure.
        game.Tap(game.Shown<Button>().First(button => button.Name == $"Star {stars}"));
    }
}
