/*
 * Checks when the VIP pass is offered: not to a beginner, and no longer to a player who has bought
 * it. Both tests open the double-ad window and look at the button's content as well as the
 * prompt's text, since either one alone would be an offer.
 */
using Curbside.Game.Shell.Text;
using Curbside.Game.Store.Ads;
using Curbside.Game.Store.Vip;

namespace Curbside.Game.Tests.Store.Vip;

public sealed class VipViewTests
{
    [Fact]
    public void A_beginner_is_not_offered_the_pass()
    {
        using var game = TestGame.New();

        WindowDoubleAd.Live.Open();

        Assert.False(VIPButtonUI.Live.content.Active || game.Shows(ScriptLocalization.Offers.VipPrompt));
    }

    [Fact]
    public void The_pass_is_bought_from_the_prompt_and_then_offered_nowhere()
    {
        using var game = TestGame.Late();
        game.WaitUntil(() => game.CanTap(VIPButtonUI.Live.content), 6);
        WindowDoubleAd.Live.Open();

        game.Tap(ScriptLocalization.Offers.VipPrompt);
        Assert.False(WindowDoubleAd.Live.tv.Active);
        game.Tap("$9.99");
        game.Tap("Buy");
        game.WaitUntil(() => !WindowVIPOffer.Live.purchaseButton.Active, 1);
        game.Tap(WindowVIPOffer.Live.closeButton!);
        Assert.True(WindowDoubleAd.Live.tv.Active);
        game.Tap(WindowDoubleAd.Live.closeButton!);
        WindowDoubleAd.Live.Open();

        Assert.False(VIPButtonUI.Live.content.Active || game.Shows(ScriptLocalization.Offers.VipPrompt));

        // The purchase has to outlast a restart: the shop then shows the member text, and a tap on
        // it still opens the VIP window.
        game.Restart();
        game.OpenShop();
        game.Tap(ScriptLocalization.Offers.VipMember);
        Assert.True(WindowVIPOffer.Live.isOpen);
    }
}
