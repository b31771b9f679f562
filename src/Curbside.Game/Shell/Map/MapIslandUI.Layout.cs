/*
 * Builds the nodes of one island on the map and the popup that its state calls for. Build stores
 * the nodes in fields, and most markers start hidden, so the code that sets the state has to
 * switch them on. Title works out the place and drawn extent of the name as it builds it.
 * PopupForState pairs each state with a notice, a quest goal or a button that leads into the
 * world.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Worlds.OldWorld;
using Curbside.Game.Worlds.Replay;
using static Curbside.Game.Shell.Map.MapUI.IslandState;
using Terms = Curbside.Game.Shell.Text.ScriptLocalization.Windows;

namespace Curbside.Game.Shell.Map;

public partial class MapIslandUI
{
    protected const float LandmarkTop = 1.4f;

    const float PinTop = 2.3f, ArtScale = 0.92f, InTheMist = 0.5f;

    IslandInterface islandObject = null!;
    MapPadlock padlock = null!;
    SpriteNode locationIcon = null!;
    /// <summary>
    /// These stay null until Build has run, so nothing may touch them earlier.
    /// </summary>
    Node title = null!, questionMarkIcon = null!, comingSoonIcon = null!, replayPinTitle = null!, tutorialArrow = null!;
    Collider clickArea = null!;
    Vector2 titleHome;
    float titleInk, titleInkLeft;

    /// <summary>
    /// The question mark's last bobbing value depends on the world: worlds 1 to 4 get 3.4, 3.8, 4.2
    /// and 3, so that neighbours do not move in step. The location icon starts without a sprite and
    /// needs one before it is shown.
    /// </summary>
    protected override Node Build() => new($"island_{worldID}",
        Squashing(islandObject = new IslandInterface(worldID).Scaled(ArtScale)),
        questionMarkIcon = new Node("",
                new SpriteNode(Kit.Sprite("map_cloud_2")).Scaled(0.62f),
                new SpriteNode(Kit.Sprite("icon_question")) { Color = Theme.Pale(Theme.Blue) }.Scaled(0.55f).At(0, 0.1f))
            .At(0, 0.55f).Bobbing(0.07f, 3 + worldID % 4 * 0.4f).Hidden(),
        comingSoonIcon = new SpriteNode(Kit.Sprite("icon_hourglass")).At(0, 0.5f).Hidden(),
        padlock = new MapPadlock(Layer.Ground, shineSize: 7.5f).Scaled(0.78f).At(0, -0.3f),
        locationIcon = new SpriteNode().At(0, 1.65f).Bobbing(0.1f, 1.3f).Sorted(Layer.Navigation, 2).Hidden(),
        replayPinTitle = Kit.Badge(ScriptLocalization.Buttons.Replay, Theme.Purple).InWorld().Scaled(1.2f).At(0, -0.5f)
            .Sorted(Layer.Navigation, 2).Hidden(),
        tutorialArrow = new SpriteNode(Kit.Sprite("tutorial_arrow")).Rotated(180).At(0, 2.2f).Bobbing(0.14f, 0.8f)
            .Sorted(Layer.Navigation, 2).Hidden(),
        title = Title().Sorted(Layer.Navigation, 3).Hidden(), // Over the pin of a neighbour that it stands beside.
        clickArea = TapArea(MapTitles.IslandArea));

    /// <summary>The name, in a box beside the island and aligned towards it.</summary>
    Node Title()
    {
        // Half is half of a 490 pixel box in world units. Placing the middle at Inset + Half
        // leaves the near edge of the box exactly Inset from the island's centre, on either side.
        const float Half = 490 / 2 / Sprite.PixelsPerUnit, Middle = MapTitles.Inset + Half;
        var (isLeft, isUnder) = (MapTitles.IsLeft(placement.Spot), placement.Spot is MapTitles.Spot.Under);
        var align = isUnder ? Align.Center : isLeft ? Align.End : Align.Start;
        var name = Kit.Outlined(WorldName).Wrapping().Aligned(align).Wide(placement.Wrap);
        // Measures an unwrapped copy of the name and caps it at the wrap width: with a wrap of
        // 300, a name of 420 counts as 300 pixels and one of 200 as 200.
        titleInk = MathF.Min(Kit.Outlined(WorldName).PreferredWidth, placement.Wrap) / Sprite.PixelsPerUnit;
        // Left edge of the words, measured from the middle of the box. A title on the left is
        // aligned right, so with Half 2 and ink 3 its words start at -1; one on the right starts
        // at -Half.
        titleInkLeft = isUnder ? -titleInk / 2 : isLeft ? Half - titleInk : -Half;
        titleHome = new(isUnder ? 0 : isLeft ? -Middle : Middle, MapTitles.MiddleY(placement.Spot));
        return new Widget(name.Docked(isUnder ? Anchor.Center : isLeft ? Anchor.Right : Anchor.Left)).Wide(2 * Half * Sprite.PixelsPerUnit)
            .InWorld().At(titleHome);
    }

    void Visit()
    {
        WindowMapUI.Live.Close();
        OldWorldInit.Live.OldWorldClick(worldID);
    }

    /// <summary>
    /// Only the matching case is evaluated, so the replay's icon is looked up for a replay island
    /// alone. States without a case give null, and callers have to expect that.
    /// </summary>
    MapPopup? PopupForState() => currentState switch
    {
        locked_island or seasonIsland_locked => MapPopup.Notice("icon_lock", Terms.MapLockedContinent, Terms.MapLockedIsland),
        next_island => MapPopup.QuestGoal(WorldName),
        old_island => new(
            MapPopup.Headline(Kit.Sprite("icon_check"), WorldName, Terms.MapCompletedWorld),
            Kit.Button(ScriptLocalization.Buttons.Visit, Visit, Tone.Blue)),
        active_island => new(
            MapPopup.Headline(Kit.Sprite("icon_truck"), WorldName, Terms.MapPopupActiveWorld),
            Kit.Button(ScriptLocalization.Buttons.Enter, OnEnterCurrentWorldClick)),
        replay_island => new(
            MapPopup.Headline(
                WorldReplayCatalog.GetReplayModeIcon(GameData.WorldReplay.ReplayID), WorldName, Terms.MapCurrentReplay),
            Kit.Button(ScriptLocalization.Buttons.Enter, OnEnterReplayWorldClick)),
        _ => null,
    };
}
