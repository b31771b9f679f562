/*
 * Builds the supply window's widget tree and keeps the widgets that the refresh code writes to.
 * Build fills the null! fields while it composes the tree, so nothing may read them before it has
 * run; the widgets with initialisers exist from construction. Clicks lead back into the window's
 * logic: the level-up row gets LevelUpClick and UpdateUI, and the fill button opens the gem
 * purchase.
 */
using Curbside.Game.Shell.Stations;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Booths.Supply;

public sealed partial class WindowSupplyUI
{
    readonly AchievementsBadge worldAchievementsElement = new();
    /// <summary>
    /// Has no content of its own. The milestone panel holds it, and GetIconDestination hands out
    /// its position.
    /// </summary>
    readonly Widget iconDestination = new Widget().Pinned(Anchor.TopLeft, 62, -150);

    MilestonePanel milestone = null!;
    StationFigure carriedAmount = null!, performance = null!;
    Label speedometerTextGood = null!, speedometerTextBad = null!;

    public Speedometer speedometer { get; } = new(width: 360);

    /// <summary>The seconds of one round of the worker's, beside a clock.</summary>
    public Label walkingTimeText { get; } = Kit.Outlined(size: TextSize.Small);
    public LevelUpRow levelUp { get; private set; } = null!;

    /// <summary>
    /// The assignments inside this expression both place a widget in the tree and keep it for
    /// Refresh; a widget built without its assignment would leave the field null.
    /// </summary>
    protected override WindowFrame Build() => Kit.Window(ScriptLocalization.Windows.SupplyTitle,
        milestone = new MilestonePanel(Kit.Picture("supply_station").Covering())
            .Holding(iconDestination).Also(panel => panel.Extras.Add(worldAchievementsElement)),
        Kit.Column(
            carriedAmount = new StationFigure(ScriptLocalization.Windows.SupplyCarriedAmount, "flat_cupboard_packet_2"),
            performance = new StationFigure(ScriptLocalization.Windows.SupplyPerSecond, "icon_speed")).Spaced(12),
        Kit.Panel(Theme.Sky, Kit.Row(
            speedometer,
            Kit.Column(
                Kit.Pill(Theme.Dusk, Kit.Row(Kit.Icon("icon_clock", 44), walkingTimeText).Spaced(8)),
                speedometerTextGood = Kit.Text(ScriptLocalization.Windows.SupplyGood, TextSize.Small).Tinted(Theme.Gain),
                speedometerTextBad = Kit.Text(ScriptLocalization.Windows.SupplyBad, TextSize.Small).Tinted(Theme.Red),
                Kit.Button(ScriptLocalization.Windows.SupplyFill, FillStorageGemPurchaseClick, Tone.Purple, "gem").Named("Fill"))
                .Spaced(14).Growing()).Spaced(28)),
        levelUp = new LevelUpRow(LevelUpClick, UpdateUI, many: "x10", clicks: false));
}
