using Curbside.Game.Core.Balancing;
using Curbside.Game.Core.Tables;
using Curbside.Game.Shell.Effects;
using Curbside.Game.Shell.Hud;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Shell.Stations;

/// <summary>
/// A station's level in the world, with the arrow that says when more can be afforded. The station takes its taps.
/// </summary>
/// <param name="arrowState">Asked a moment after <see cref="TriggerArrowCheck"/>.</param>
public sealed class LevelPlate(Func<UpgradeArrow.State> arrowState) : Component
{
    /// <summary>A tap area for the plate, in world units about its middle.</summary>
    public static readonly Rect Area = Rect.Around(Vector2.Zero, new(2.1f, 1));

    readonly Label currentLevel = Kit.Outlined(size: TextSize.Small);
    bool checkingArrow;

    public UpgradeArrow upgradeArrow { get; } = new(scale: 0.52f);

    public static UpgradeArrow.State ArrowFor(LevelPrices prices) =>
        prices.CanBuyLevelUpMax ? UpgradeArrow.State.high
        : prices.CanBuyLevelUpSingle ? UpgradeArrow.State.low
        : UpgradeArrow.State.off;

    /// <summary>"Level" and the level, which follows the language.</summary>
    public void SetLevel(int level) => currentLevel.Bind(() => ScriptLocalization.Windows.StationLevel.With("LEVEL", level));

    /// <summary>A text of its own, such as the bare level.</summary>
    public void SetText(string text) => currentLevel.Text = text;

    /// <summary>One check answers a whole burst of coins. A plate that is hidden checks when it is next shown.</summary>
    public void TriggerArrowCheck()
    {
        if (checkingArrow || !IsRunning)
            return;

        checkingArrow = true;
        After(GameConstants.upgradeArrowCheckTimer, CheckArrow);
    }

    protected override Node Build()
    {
        var face = new Image(Kit.Sprite("kit_button_blue"), currentLevel).Padded(new Insets(16, 4, 16, 14)).Sized(184, 76);
        return new Node("", face.InWorld(), upgradeArrow.Node.At(1.02f, 0.46f)).Sorted(Layer.Navigation).GivingWayToHud(face);
    }

    protected override void Enabled()
    {
        checkingArrow = false;
        TriggerArrowCheck();
    }

    void CheckArrow()
    {
        checkingArrow = false;
        upgradeArrow.SetArrow(arrowState());
    }
}
