using Curbside.Game.Shell.Audio;
using Curbside.Game.Shell.Hud;
using Curbside.Game.Shell.Map;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Battles.Overview;

/// <summary>
/// The arena's island on the map. Its pop-up leads to the battles. It lies away from the worlds, so while it is off the
/// screen a sign at the screen's edge points the way; a tap on the sign is a tap on the island, whose pop-up brings the map
/// over to it.
/// </summary>
public sealed class BattleIslandUI : MapPlace
{
    /// <summary>The name of the sign's node.</summary>
    public const string SignName = "Way to the arena";

    const float PopupSeconds = 5;

    /// <summary>The view's height at which the sign is drawn at its own size; it keeps its size on the screen at any zoom.</summary>
    const float SignViewHeight = 24;

    /// <summary>How far the sign's picture reaches from its middle, with its arrow, at its own size.</summary>
    const float SignRadius = 1.5f;

    /// <summary>
    /// How far the sign's middle keeps from the screen's edges and bars, in canvas pixels: as far as its arrow reaches, which
    /// would be cut by the edge that it points past.
    /// </summary>
    const float SignMargin = SignRadius * Canvas.ReferenceHeight / SignViewHeight;

    static readonly Vector2 NameHome = new(0, -1.3f);
    static readonly Rect IslandArea = new(-1.8f, -1, 3.6f, 3.2f);

    readonly Label name = Kit.Outlined(ScriptLocalization.Battle.Island, TextSize.Large);
    Node namePanel = null!, sign = null!, signArrow = null!;

    public override void OnClick() => OnGroupClick();

    public void OnGroupClick()
    {
        AudioManager.Live.Play("Open");
        var popup = new MapPopup(
            MapPopup.Headline(Kit.Sprite("battle_icon"), ScriptLocalization.Battle.Title, ScriptLocalization.Battle.IslandInfo),
            Kit.Button(ScriptLocalization.Buttons.Enter, EnterBattles));
        Show(popup, PopupSeconds, height: 1.9f);
    }

    protected override Node Build() => new("",
        Squashing(
            new SpriteNode(Kit.Sprite("battle_island")),
            new SpriteNode(Kit.Sprite("battle_icon")).At(0, 1.55f).Bobbing(0.07f, 1.8f)).Grouped(),
        namePanel = name.InWorld().At(NameHome).Sorted(Layer.Navigation, 1),
        TapArea(IslandArea),
        sign = new Node(SignName,
            new SpriteNode(Kit.Sprite("kit_disc")) { Color = Theme.Plum, Width = 1.6f, Height = 1.6f },
            new SpriteNode(Kit.Sprite("battle_icon")) { Width = 1.15f, Height = 1.15f },
            signArrow = new Node("", new SpriteNode(Kit.Sprite("icon_arrow_right")) { Width = 0.6f, Height = 0.6f }.At(1.15f, 0)),
            TapArea(1.6f, 1.6f)).Sorted(Layer.Navigation, 4).Hidden());

    protected override void Update()
    {
        var ink = name.PreferredWidth / Sprite.PixelsPerUnit;
        KeepOnScreen(namePanel, NameHome, -ink / 2, ink);
        PointTheWay();
    }

    /// <summary>Puts the sign where the way from the middle of the screen to the island leaves the screen.</summary>
    void PointTheWay()
    {
        var view = Camera.View;
        var island = Rect.Around(position + IslandArea.Center, IslandArea.Size);
        sign.Active = !island.Overlaps(view);
        if (!sign.Active)
            return;

        var perPixel = view.Height / Canvas.ReferenceHeight;
        var room = Rect.Between(
            view.Min + new Vector2(SignMargin, FooterUI.Height + SignMargin) * perPixel,
            view.Max - new Vector2(SignMargin, TitleBarUI.Height + SignMargin) * perPixel);
        var way = position - room.Center;
        var reach = MathF.Min(
            way.X == 0 ? float.PositiveInfinity : room.Width / 2 / MathF.Abs(way.X),
            way.Y == 0 ? float.PositiveInfinity : room.Height / 2 / MathF.Abs(way.Y));
        var scale = view.Height / SignViewHeight;
        var edge = room.Center + way * MathF.Min(1, reach);
        sign.LocalPosition = ClearOfNames(edge, along: MathF.Abs(way.X) * room.Height > MathF.Abs(way.Y) * room.Width
            ? new Vector2(0, 1) : new Vector2(1, 0), room, SignRadius * scale) - position;
        sign.LocalScale = new(scale);
        signArrow.Rotation = MathF.Atan2(way.Y, way.X) * 180 / MathF.PI;
    }

    /// <summary>
    /// The nearest point to this one along the screen's edge at which the sign covers no name and no other place that takes
    /// taps, or, where there is none, no name.
    /// </summary>
    static Vector2 ClearOfNames(Vector2 point, Vector2 along, Rect room, float radius)
    {
        var names = MapUI.Live.ShownNames
            .SelectMany(shown => shown.Name.InkLines.Select(line => line.Transform(shown.Name.WorldMatrix))).ToList();
        var places = MapUI.Live.PlaceAreas.Where(area => area.Overlaps(Camera.View)).ToList();
        return ClearOf([.. names, .. places], point, along, room, radius) ?? ClearOf(names, point, along, room, radius) ?? point;
    }

    static Vector2? ClearOf(List<Rect> things, Vector2 point, Vector2 along, Rect room, float radius)
    {
        for (var step = 0; step < 40; step++)
        {
            var offset = along * radius * 0.5f * ((step + 1) / 2) * (step % 2 == 0 ? 1 : -1);
            var at = point + offset;
            if (!room.Contains(at))
                continue;
            var area = Rect.Around(at, new(2 * radius));
            if (!things.Any(area.Overlaps))
                return at;
        }

        return null;
    }

    static void EnterBattles()
    {
        WindowMapUI.Live.Close();
        WindowBattleOverview.Live.Open();
    }
}
