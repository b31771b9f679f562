/*
 * Shows the marketing station's level, progress and price, and passes level-ups on to
 * MarketingHandler. UpdateUI is the one place that redraws: Start, Open, a level-up and both coin
 * signals lead to it. It fills in the panel only while the window is open, but updates the side
 * button either way, so the button can appear without the window ever being opened.
 */
using Curbside.Game.Shell.Audio;
using Curbside.Game.Shell.Stations;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;
using Curbside.Game.Shell.World;
using Curbside.Game.Store.Wallet;
using Curbside.Game.Worlds.OldWorld;
using static Curbside.Game.Rewards.LevelUps.LevelUpRewardHandler;

namespace Curbside.Game.Characters.Marketing;

/// <summary>
/// The marketing stall's window, which also keeps its button at the side of the market up to date. Its levels cost
/// nothing, so they pay no milestone rewards.
/// </summary>
public sealed class WindowMarketingUI : WindowObject<WindowMarketingUI>
{
    readonly Image stall = Kit.Picture();
    readonly AchievementsBadge worldAchievementsElement = new();
    readonly Label nextMajorText = Kit.Outlined(size: TextSize.Tiny);
    /// <summary>
    /// This and the next two are set in Build, and UpdateUI touches them only while the window is
    /// open.
    /// </summary>
    MilestonePanel milestone = null!;
    Figure currentAmount = null!;
    LevelUpRow levelUp = null!;

    static MarketingHandler Station => GameObjectConnectLayer.Live.MarketingHandler;

    /// <summary>
    /// The share of the way from the last milestone to the next: between 10 and 25, level 16 gives
    /// 6 / 15 = 0.4. The cast comes before the division, which keeps the fraction.
    /// </summary>
    public static float SliderValueHelper(int currentLevel) => (float)(currentLevel - LastMajorUpgradeLevel(currentLevel))
        / (NextMajorUpgradeLevel(currentLevel) - LastMajorUpgradeLevel(currentLevel));

    public override void Open()
    {
        // The stall and the side button both call Open without checking, so the quest condition is
        // kept here.
        if (!MarketingUI.IsAvailable)
            return;

        worldAchievementsElement.Show(OldWorldRewardCatalog.Type.Marketing);
        stall.Sprite = MarketingUI.StallSprite;
        base.Open();
        // Must follow base.Open, because UpdateUI skips the panel unless isOpen is true.
        UpdateUI();
    }

    public void UpdateUI()
    {
        if (GameObjectConnectLayer.instance?.MarketingHandler is not { } station)
            return; // Between two worlds the wallet may change while no stall stands.

        var level = station.data.Level;
        if (isOpen)
        {
            milestone.Show(StationType.Marketing, level, level);
            (milestone.Bar.Value, milestone.Bar.Preview) = (SliderValueHelper(level), 0);
            nextMajorText.Text = $"{NextMajorUpgradeLevel(level)}";
            currentAmount.Amount.Text = NumberFormat.Product(station.CustomerValue, true);
            // Price and count must go by the same IsMany that LevelUpClick reads, so that the row
            // shows what a click buys.
            levelUp.SetPrice(levelUp.IsMany ? station.Next10Cost : station.NextCost, levelUp.IsMany ? 10 : 1);
        }

        if (MarketingButtonUI.instance is not { } enterMarketingButton)
            return;

        enterMarketingButton.SetLevel(level);
        // Shown still has its old value here, so the announcement comes only on the change from
        // hidden to shown. At quest 5 Shown turns false; at 6 the badge follows after 1.5 seconds,
        // and later updates find Shown true. Setting Shown first would lose the announcement. As
        // the button starts out shown, a player whose stall is already open gets none.
        if (MarketingUI.IsAvailable && !enterMarketingButton.Shown)
            After(1.5f, enterMarketingButton.Announce);
        enterMarketingButton.Shown = MarketingUI.IsAvailable;
    }

    public void LevelUpClick()
    {
        AudioManager.Live.Play("Uplevel");
        milestone.Celebrate();

        if (levelUp.IsMany)
            Station.LevelUp10();
        else
            Station.LevelUp();
        // Redraws directly instead of counting on a coin signal, since the price is 0.
        UpdateUI();
    }

    public void CurrencyStartFlying(RewardType type, int amount) =>
        Run(RewardFlight.Milestone(type, amount, milestone.Reward, sound: null));

    /// <summary>
    /// The lambda works on its own panel parameter, as milestone is assigned only once Also has
    /// returned.
    /// </summary>
    protected override WindowFrame Build() => Kit.Window(ScriptLocalization.Windows.MarketingTitle,
        milestone = new MilestonePanel(stall, withRewards: false).Also(panel =>
        {
            panel.Extras.Add(worldAchievementsElement);
            panel.Bar.Holding(nextMajorText.Pinned(Anchor.Right, -24)); // The next milestone, at the end of the bar.
        }),
        currentAmount = Kit.Figure(ScriptLocalization.Windows.MarketingCustomers, "icon_people"),
        levelUp = new LevelUpRow(LevelUpClick, UpdateUI, many: "x10", clicks: false));

    protected override void Enabled()
    {
        Listen(PurchasingPower.OnCoinsChanged, UpdateUI);
        Listen(PurchasingPower.OnCoinPPChanged, UpdateUI);
    }

    /// <summary>
    /// Settles the side button before the window is first opened, hiding it if the stall is still
    /// closed.
    /// </summary>
    protected override void Start() => UpdateUI();
}
