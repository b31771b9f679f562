using Curbside.Game.Shell.Audio;
using Curbside.Game.Shell.Effects;
using Curbside.Game.Shell.Stations;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;
using Curbside.Game.Shell.World;
using Curbside.Game.Store.Wallet;
using Curbside.Game.Worlds.OldWorld;
using static Curbside.Game.Rewards.LevelUps.LevelUpRewardHandler;

namespace Curbside.Game.Characters.Marketing;

/// <summary>The marketing stall's window, with a button of its own at the edge of the screen.</summary>
public sealed class WindowMarketingUI : WindowObject<WindowMarketingUI>
{
    readonly Image stall = Kit.Picture();
    readonly AchievementsBadge worldAchievementsElement = new();
    readonly Label currentLevelOnButtonText = Kit.Outlined(size: TextSize.Tiny);
    readonly Badge newIcon = Kit.Badge(ScriptLocalization.Buttons.New).Pinned(Anchor.TopRight).Hidden();
    readonly ShakeAnimation shake = new();
    MilestonePanel milestone = null!;
    Figure currentAmount = null!;
    LevelUpRow levelUp = null!;
    Button enterMarketingButton = null!;

    static MarketingHandler Station => GameObjectConnectLayer.Live.MarketingHandler;

    public static float SliderValueHelper(int currentLevel) => (float)(currentLevel - LastMajorUpgradeLevel(currentLevel))
        / (NextMajorUpgradeLevel(currentLevel) - LastMajorUpgradeLevel(currentLevel));

    public override void Open()
    {
        if (!MarketingUI.IsAvailable)
            return;

        worldAchievementsElement.Show(OldWorldRewardCatalog.Type.Marketing);
        (stall.Sprite, newIcon.Active) = (MarketingUI.StallSprite, false);
        base.Open();
        UpdateUI();
    }

    public void UpdateUI()
    {
        var level = Station.data.Level;
        if (isOpen)
        {
            milestone.Show(StationType.Marketing, level, level);
            (milestone.Bar.Value, milestone.Bar.Preview) = (SliderValueHelper(level), 0);
            currentAmount.Amount.Text = NumberFormat.Default(Station.CustomerValue);
            levelUp.SetPrice(levelUp.IsMany ? Station.Next10Cost : Station.NextCost);
        }

        currentLevelOnButtonText.Text = $"L {level}";
        if (MarketingUI.IsAvailable && !enterMarketingButton.Active)
            After(1.5f, Announce);
        enterMarketingButton.Active = MarketingUI.IsAvailable;
    }

    public void LevelUpClick()
    {
        AudioManager.Live.Play("Uplevel");
        milestone.Celebrate();

        var before = Station.data.Level;
        if (levelUp.IsMany)
            Station.LevelUp10();
        else
            Station.LevelUp();
        GrantFirstReward(StationType.Marketing, before, Station.data.Level);
        UpdateUI();
    }

    public void CurrencyStartFlying(RewardType type, int amount) =>
        Run(RewardFlight.Milestone(type, amount, milestone.Reward, sound: null));

    protected override WindowFrame Build()
    {
        var frame = Kit.Window(ScriptLocalization.Windows.MarketingTitle,
            milestone = new MilestonePanel(stall).Also(panel => panel.Extras.Add(worldAchievementsElement)),
            currentAmount = Kit.Figure(ScriptLocalization.Windows.MarketingCustomers, "icon_people"),
            levelUp = new LevelUpRow(LevelUpClick, UpdateUI, many: "x10"));

        enterMarketingButton =
            Kit.Button(Tone.Blue, Open, Kit.Column(Kit.Icon("icon_marketing"), currentLevelOnButtonText).Spaced(0))
            .Holding(newIcon).With(shake).Docked(Anchor.Left, 20, -300);
        frame.Insert(0, enterMarketingButton);
        return frame;
    }

    protected override void Enabled()
    {
        Listen(PurchasingPower.OnCoinsChanged, UpdateUI);
        Listen(PurchasingPower.OnCoinPPChanged, UpdateUI);
    }

    protected override void Start() => UpdateUI();

    void Announce()
    {
        newIcon.Active = true;
        shake.TriggerAnimation();
    }
}
