/*
 * Shows the result of a battle and, on closing, leads back to the overview with the next battle
 * set up. Init fills the window while the fought battle and its rewards still exist, then opens it
 * and starts the counters. Close reports to BattleHandler, which grants the rewards and drops the
 * battle, so nothing about the fought battle can be read after that. The button only closes the
 * window, so collecting and retrying take the same path.
 */
using Curbside.Game.Battles.Ladder;
using Curbside.Game.Battles.Rules;
using Curbside.Game.Core.Startup;
using Curbside.Game.Core.State;
using Curbside.Game.Shell.Counters;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.Viewing;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;
using Curbside.Game.Store.Shop;

namespace Curbside.Game.Battles.Overview;

/// <summary>Who won, by both sides' sales. The battle is settled when it closes.</summary>
public sealed class WindowBattleOutro : WindowObject<WindowBattleOutro>
{
    static readonly ParticleStyle Confetti = new()
    {
        Burst = 60,
        Lifetime = (1.2f, 2.2f),
        Speed = (4, 10),
        Direction = (20, 160),
        Size = (0.2f, 0.36f),
        Spin = (-300, 300),
        Gravity = 7,
        Drag = 1.2f,
        Colors = [Theme.Gold, Theme.Red, Theme.Blue, Theme.Green, Theme.Purple],
    };

    readonly Label title = Kit.Title(), enemyName = Kit.Outlined();
    readonly Image enemyImage = Kit.Icon(null, 190);
    readonly BattleLootPrefab recommendationWon = new();
    readonly ParticleEmitter confetti = new(Kit.Sprite("fx_confetti"), Confetti);
    /// <summary>
    /// Build assigns these and the button, so it must have run before Init touches them.
    /// </summary>
    Widget panelWon = null!, panelLost = null!;
    CaptionButton button = null!;

    public RisingNumbers userSalesText { get; } = new(Kit.Title());

    public RisingNumbers enemySalesText { get; } = new(Kit.Title());

    /// <summary>
    /// The caller passes the result in. The id, rewards and sales come from BattleHandler and the
    /// save, so this has to run before the battle is settled.
    /// </summary>
    public void Init(bool won)
    {
        title.Text = won ? ScriptLocalization.Battle.Won : ScriptLocalization.Battle.Lost;
        button.Label.Text = won ? ScriptLocalization.Buttons.Collect : ScriptLocalization.Buttons.Retry;
        Frame.WithHeader(won ? Theme.Green : Theme.Red);
        enemyName.Text = BattleEnemyCatalog.GetEnemyName(BattleHandler.CurrentBattleID);
        enemyImage.Sprite = BattleEnemyCatalog.GetEnemyCard(BattleHandler.CurrentBattleID, userFacing: true);
        (panelWon.Active, recommendationWon.Active, panelLost.Active) = (won, won, !won);
        // A loss passes an empty list, which also clears tiles left from an earlier win.
        recommendationWon.Init(won ? GameData.Main.BattleDataSave.Rewards : [], endOfBattle: true);
        Open();

        var (player, rival) = BattleHandler.GetTotalSales;
        CountUp(userSalesText, player);
        CountUp(enemySalesText, rival);
        if (won)
            confetti.Play();
    }

    public void ButtonOnClick() => Close();

    public override void Close()
    {
        // In the Outro state this settles the battle and then prepares the next one, or the same
        // one after a loss. It comes before the overview opens, which would otherwise show the old
        // battle.
        BattleHandler.UIReportStateDone();
        base.Close();
        if (WindowShopUI.instance is { isOpen: true } shop) // Opened during the show, it would hide the next battle.
            shop.Close();
        // The overview clears the stage on closing only in this mode, so the mode is set before it
        // opens.
        ViewHandler.Live.SetMode(ViewHandler.Mode.MainWorld);
        // Opening runs BattleInit again. Rewards already saved are kept, so the second run does
        // not draw new ones.
        WindowBattleOverview.Live.Open();
    }

    protected override WindowFrame Build() => Kit.Window(title,
        panelWon = Kit.Panel(Theme.Sky,
            new Widget(Kit.Shine(900)).Covering(8).Clipping(),
            Kit.Icon("icon_trophy", 210).Rocking(5, 1.6f),
            confetti.InWidget().Covering().Sorted(1)),
        panelLost = Kit.Panel(Theme.Pale(Theme.Red),
            Kit.Row(enemyImage, Kit.Text(ScriptLocalization.Battle.LostHint, TextSize.Small).Growing())),
        Kit.Row(
            Total(Theme.Blue, Kit.Outlined(ScriptLocalization.Battle.You), userSalesText),
            Kit.Icon("battle_icon", 110),
            Total(Theme.Red, enemyName, enemySalesText)),
        recommendationWon,
        button = Kit.Button(ScriptLocalization.Buttons.Collect, ButtonOnClick)).Behind(Backdrop.Blocks);

    /// <summary>
    /// The counters are fields of the window and may still hold the last battle's total, so they
    /// are reset before the new one is set.
    /// </summary>
    static void CountUp(RisingNumbers counter, double total)
    {
        counter.Reset();
        counter.SetAmount(total, with_animator: true);
    }

    static Image Total(Color color, Label name, RisingNumbers sales) =>
        Kit.Card(color, Kit.Column(name, sales.Label).Spaced(0)).Growing();
}
