/*
 * Builds the widgets of the station window, which the other half of the class fills and updates.
 * Build runs from top to bottom and stores each widget in its field as it is made, so the fields
 * are null before it and Init relies on it having run. Derived windows supply the picture through
 * Building and may add a row through Footer. The walker stays in one place while two strips of
 * road slide past him.
 */
using Curbside.Game.Characters.Outfits.Windows;
using Curbside.Game.Characters.Rig;
using Curbside.Game.Rewards.Lab.Windows;
using Curbside.Game.Shell.Stations;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;
using static Curbside.Game.Rewards.LevelUps.LevelUpRewardHandler;

namespace Curbside.Game.Coins.Stations;

public abstract partial class StationWindow<TWindow, TStation>
{
    readonly Prefab_LabInfoElement labInfo = new(Prefab_LabInfoElement.ViewMode.small);
    readonly AchievementsBadge worldAchievementsElement = new();
    readonly Label walkingTimeText = Kit.Outlined(size: TextSize.Small);

    /// <summary>
    /// Made in Road. Init hides it for stations that do not tell their trip time, and writes the
    /// seconds into walkingTimeText.
    /// </summary>
    Widget tripTime = null!;
    MilestonePanel milestone = null!;
    StationFigure performance = null!;

    public ManagerCard managerCard { get; private set; } = null!;
    public LevelUpRow levelUp { get; private set; } = null!;

    protected StationFigure carriedAmount { get; private set; } = null!;

    protected MilestonePanel Milestone => milestone;

    /// <summary>The station's walker, who runs on the spot.</summary>
    protected CharacterHandler Walker { get; } = new();

    /// <summary>The station as it stands in the market.</summary>
    protected abstract Node Building { get; }

    /// <summary>
    /// Title, Building and Footer are read here, while the window is being built, so overrides must
    /// not depend on anything that Init sets. Type is read only on a click on the manager card.
    /// Both callbacks of the level-up row lead to the other half: one buys, the other shows the
    /// figures again for the chosen number of levels.
    /// </summary>
    protected override WindowFrame Build() => Kit.Window(Title,
        milestone = new MilestonePanel(Building.InWidget(0.88f, new(0.5f, 0.04f)).Covering())
            .Also(panel => panel.Extras.Holding(labInfo, worldAchievementsElement)),
        Kit.Column(
            carriedAmount = new StationFigure(ScriptLocalization.Windows.StationCarriedAmount, "box_1"),
            performance = new StationFigure(ScriptLocalization.Windows.StationCashPerSecond, "icon_gold")).Spaced(12),
        Kit.Row(
            managerCard = new ManagerCard(() =>
                WindowBoothOutfitAssign.Live.Init(isBank: Type == StationType.Bank, isCoin: Type == StationType.CoinCollect)),
            Kit.Column(Kit.Note(ScriptLocalization.Windows.StationOnTheWay).Tall(40), Road().Tall(300))
                .Spaced(4).Aligned(Align.Start).Growing(2)),
        Footer(),
        levelUp = new LevelUpRow(LevelUpClick, () => UpdateUI(animated: true)))
        .Also(frame => frame.Content.Add(new WindowSwitchClickHelper(y: 318)));

    /// <summary>A row of the station's own, above the level-up button.</summary>
    protected virtual Widget? Footer() => null;

    Widget Road()
    {
        // Different speeds give depth: the hills move 600 / 14, about 43 units a second, and the
        // road 600 / 3 = 200, so the near strip passes faster.
        var (far, near) = (Verge("station_road_hills", seconds: 14), Verge("station_road", seconds: 3));
        return Kit.Card(Theme.Sand,
            Kit.Panel(Theme.Sky).Covering(new Insets(5, 5, 5, 70)),
            new Widget(far, near).Covering(5).Clipping(),
            Walker.Node.InWidget(1.4f).Pinned(Anchor.Bottom, -165, 30),
            tripTime = Kit.Pill(Theme.Dusk, Kit.Row(Kit.Icon("icon_clock", 44), walkingTimeText).Spaced(8))
                .Padded(new Insets(10, 4, 20, 4)).Docked(Anchor.TopRight, -16, -16));
    }

    /// <summary>A strip that repeats sideways, and passes by once in so many seconds.</summary>
    static Widget Verge(string sprite, float seconds)
    {
        // Two copies lie side by side while the strip moves left by one width: halfway it is at
        // -300, and at the end the second copy has taken the first one's place, which hides the
        // jump back. Only about one width is then left to the right, so the visible part must not
        // be wider than 600.
        const float Width = 600, Height = 200;
        var strip = Kit.Row(Kit.Picture(sprite).Sized(Width, Height), Kit.Picture(sprite).Sized(Width, Height)).Spaced(-1);
        return strip.Sized(2 * Width, Height).Docked(Anchor.BottomLeft)
            .Playing(Clip.Loop(seconds, t => strip.LocalPosition = new(-Width * t, 0)));
    }
}
