/*
 * Lays out the title bar on two lines: wallet counters and the settings button above, the boost,
 * rate, quest bar, world achievements and heart below. The parts are made with the instance, and
 * Build only sizes, nests and docks them, so the rest of the class can set amounts and visibility
 * through the properties. Positions are fixed canvas pixels, so a change to one width has to be
 * weighed against its neighbours.
 */
using Curbside.Game.Shell.Counters;
using Curbside.Game.Shell.Effects;
using Curbside.Game.Shell.Settings;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Shell.Hud;

public sealed partial class TitleBarUI
{
    /// <summary>How far down the screen the bar reaches, in canvas pixels.</summary>
    public const float Height = 172;

    /// <summary>
    /// Offsets from the top edge, negative going down. Counters 94 tall fill 18 to 112, and the
    /// second line fills 114 to 168, which stays within the Height of 172.
    /// </summary>
    const float FirstLine = -18, SecondLine = -114, LineHeight = 54;

    readonly HeartMoveAnimation heartAnimation = new();
    readonly Label worldAchievementsText = Kit.Outlined(size: TextSize.Small);

    public WalletCounter goldInfo { get; } = new("icon_gold", 372);
    public WalletCounter gemsInfo { get; } = new("gem", 256);
    public WalletCounter upgradeCurrencyInfo { get; } = new("star_coin", 268);

    public Button SettingsButton { get; } = Kit.IconButton("icon_gear", () => WindowSettings.Live.Open(), size: 100)
        .Named("Settings");

    public RisingNumbers productivityInfo { get; } = new(Kit.Outlined(size: TextSize.Small).Tinted(Theme.Pale(Theme.Gold)));
    public Widget productivityPanel { get; } = new();
    public Badge multiplierPanel { get; } = Kit.Badge(color: Theme.Purple);

    public Widget questSliderPanel { get; } = new();
    public QuestSlider questSliderFillerPanel { get; } = new();
    public Widget WorldAchievements { get; } = new();

    /// <summary>The view modes switch this; the bar itself only ever hides the <see cref="heart"/> within it.</summary>
    public Widget Hearts { get; } = new();

    public Image heart { get; } = Kit.Icon("heart_icon", LineHeight);

    /// <summary>The plate under the <see cref="heart"/>, which goes with it.</summary>
    readonly Widget heartPlate = Kit.Pill(WalletCounter.StripColor);

    /// <summary>
    /// The counters leave gaps of 12: gold ends at 22 + 372 = 394 and gems start at 406, end at
    /// 662, and stars start at 674. The quest bar and the world achievements both start at x 420,
    /// so they overlap if both are active.
    /// </summary>
    protected override Node Build() => new Widget(
            goldInfo.Docked(Anchor.TopLeft, 22, FirstLine),
            gemsInfo.Docked(Anchor.TopLeft, 406, FirstLine),
            upgradeCurrencyInfo.Docked(Anchor.TopLeft, 674, FirstLine),
            SettingsButton.Docked(Anchor.TopRight, -22, FirstLine),
            OnSecondLine(multiplierPanel, x: 26, width: 96),
            OnSecondLine(productivityPanel, x: 130, width: 264).Holding(
                Kit.Pill(WalletCounter.StripColor, productivityInfo).Padded(16, 2).Covering()),
            OnSecondLine(questSliderPanel, x: 420, width: 500).Holding(
                questSliderFillerPanel.Padded(new Insets(14, 8, 42, 8))
                    .Holding(Kit.Icon("icon_map", 60).Pinned(Anchor.Right, -6))),
            OnSecondLine(WorldAchievements, x: 420, width: 200).Holding(
                Kit.Pill(Theme.Plum, Kit.Row(Kit.Icon("icon_trophy", 44), worldAchievementsText))),
            OnSecondLine(Hearts, x: 966, width: LineHeight + 30).Holding(
                heartPlate.Covering(), heart.With(heartAnimation).Sized(44)))
        .Tall(Height).Spanning(Anchor.TopLeft, Anchor.TopRight);

    static Widget OnSecondLine(Widget widget, float x, float width) =>
        widget.Sized(width, LineHeight).Docked(Anchor.TopLeft, x, SecondLine);
}
