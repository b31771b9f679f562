/*
 * Checks the place of the collector's speech bubble in each world, in English and German. Only the
 * first truck is open and it has no coins, so he soon complains; the test then compares the
 * bubble's screen bounds with those of the other visible labels and of the bars of the hud,
 * several times while he moves.
 */
using Curbside.Game.Core.Tables;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.World;
using Curbside.Game.Worlds.Moving;

namespace Curbside.Game.Tests.Coins.Collector;

public sealed class CollectorSpeechTests
{
    /// <summary>Every world's market as it opens, where the collector finds the first trailer empty.</summary>
    public static TheoryData<int, string> Cases =>
        new(GameConstants.boothsPerWorld.Keys.SelectMany(world => new[] { (world, "en"), (world, "de") }));

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_collectors_complaint_covers_no_other_text_and_stays_clear_of_the_hud(int world, string language)
    {
        using var game = TestGame.Managed(trucks: 0, world, state => state.Booths[1].Unlocked = true);
        LanguageManager.SetLanguage(language);
        // Read after the language is set, so that it is the text the label will show.
        string complaint = ScriptLocalization.General.CharacterNoCoins;
        game.WaitUntil(() => WorldIntroAnimationHandler.instance is not { IsShown: true });
        game.WaitUntil(() => game.Labels.Any(label => label.Text == complaint), withinSeconds: 30);

        var hub = GameObjectConnectLayer.Live;
        Widget[] hud =
            [hub.questsPanel, hub.boostPanel, hub.notificationPanel, (Widget)hub.Footer.Node, (Widget)hub.TitleBar.Node];
        // Four looks, 0.6 seconds apart, follow him for 1.8 seconds.
        for (var look = 0; look < 4; look++, game.Wait(0.6)) // The collector walks on while he says it.
        {
            // Once the complaint is gone there is nothing left to cover, so the looks end early.
            if (game.Labels.FirstOrDefault(label => label.Text == complaint) is not { } said)
                break;
            var bubble = ((Widget)said.Parent!).ScreenBounds;
            foreach (var other in game.Labels.Where(label => label != said && label.ScreenBounds.Overlaps(Screen.Bounds)))
                Assert.False(bubble.Overlaps(other.ScreenBounds), $"The complaint covers \"{other.Text}\".");
            foreach (var bar in hud)
                Assert.False(bubble.Overlaps(bar.ScreenBounds), $"The complaint goes under {bar}.");
        }
    }
}
