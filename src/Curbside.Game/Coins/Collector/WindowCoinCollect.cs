/*
 * Fills the common station window with what belongs to the coin collector: his stand, his walking
 * time, the milestone levels at the ends of the bar and a footer with quest progress and a gem
 * purchase. The base class drives it: Build makes the widgets, Footer among them, then Init fills
 * them on opening and after an outfit is selected. ShowLooks runs within Init and again after a
 * level-up click.
 */
using Curbside.Game.Characters.Looks;
using Curbside.Game.Coins.Productivity;
using Curbside.Game.Coins.Stations;
using Curbside.Game.Core.Startup;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Quests.Progress;
using Curbside.Game.Shell.Hud;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Store.Catalog;
using Curbside.Game.Store.Shop;
using static Curbside.Game.Rewards.LevelUps.LevelUpRewardHandler;

namespace Curbside.Game.Coins.Collector;

public sealed class WindowCoinCollect : StationWindow<WindowCoinCollect, CoinCollectHandler>
{
    readonly CoinStand stand = new();
    readonly QuestSlider questSlider = new();
    readonly Label questCount = Kit.Heading(size: TextSize.Small);
    readonly Label lastMajorText = Kit.Outlined(size: TextSize.Tiny), nextMajorText = Kit.Outlined(size: TextSize.Tiny);
    /// <summary>
    /// Null until the base Build has called Footer, which comes before any Init.
    /// </summary>
    Widget quests = null!;

    public Button speedUpButton { get; private set; } = null!;

    protected override Term Title => ScriptLocalization.Windows.StationTitleCM;
    protected override StationType Type => StationType.CoinCollect;
    /// <summary>
    /// Worked out anew on each read, so the coins per second shown by the base follow the number of
    /// active booths.
    /// </summary>
    protected override float TripSeconds => ProductivityCalculator.CoinCollectWalkingTime;
    protected override Node Building => stand;

    /// <summary>The milestones on either side of the level, at the two ends of the bar.</summary>
    protected override WindowFrame Build() => base.Build().Also(_ =>
        Milestone.Bar.Holding(lastMajorText.Pinned(Anchor.Left, 54), nextMajorText.Pinned(Anchor.Right, -74)));

    protected override void Init()
    {
        base.Init();
        // The quest panel shows only if the table has an entry for the next world: in world 1 it
        // looks for key 2.
        quests.Active = GameConstants.worldQuestUnlockThreshold.ContainsKey(GameData.CurrentWorldID + 1);
        const int goal = GameConstants.coinCollectorQuestUnlockThreshold;
        questSlider.Show(goal, QuestHandler.NumCompletedQuests);
        // The text stops at the goal, so further quests still read as goal / goal, while the
        // slider is given the full count.
        questCount.Text = $"{Math.Min(QuestHandler.NumCompletedQuests, goal)} / {goal}";
    }

    protected override Widget Footer() => Kit.Row(
        quests = Kit.Panel(Kit.Row(Kit.Icon("icon_target", 56), questSlider.Growing(), questCount)).Growing(),
        speedUpButton = Kit.Button(
            ScriptLocalization.Windows.StationSpeedUp, BoostedCollectorsGemPurchaseClick, Tone.Purple, "gem"));

    protected override void ShowLooks(int level)
    {
        lastMajorText.Text = $"lv {LastMajorUpgradeLevel(level)}";
        nextMajorText.Text = $"lv {NextMajorUpgradeLevel(level)}";
        stand.ShowLevel(level);
        // A rate of 1 reaches the highest threshold, 0.9, so the stand is pictured with all its
        // heaps whatever the collector really holds.
        stand.SetFillVisualization(1);
        Walker.SetCharacterOutfit(CharactersSpriteCatalog.GetCoinMessengerCharacterOutfit(level));
    }

    /// <summary>
    /// The base calls this on closing, if a milestone reward has flown. Without a station view it
    /// does nothing.
    /// </summary>
    protected override void PlayUnlockParticles() => Station.ui?.PlayUnlockParticles();

    static void BoostedCollectorsGemPurchaseClick() =>
        WindowConfirmGemPurchase.Live.Init(PurchaseCatalog.IG_keys.CoinCollectorsGem);
}
