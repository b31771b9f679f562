using Curbside.Game.Battles.Overview;
using Curbside.Game.Shell.Hud;
using Curbside.Game.Shell.Map;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.Viewing;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Playtest.Touring;

/// <summary>
/// What the map must show whole as it opens: every name that it shows above the footer, clear of the screen's edge and of
/// the HUD's controls, and a place that calls for the player (a new one, or one that the tutorial points at) clear of the
/// footer. The arena, away from the worlds, is on the screen or shows the way to it.
/// </summary>
static class MapView
{
    /// <summary>How much of a name may lie off the screen or under a control.</summary>
    const float MostCut = 0.08f;

    /// <summary>How much of a place, in world units, may stay past the screen's edge at the map's bound.</summary>
    const float Reach = 0.01f;

    public static IEnumerable<string> Faults(TestGame game)
    {
        if (MapUI.instance is not { IsShown: true } map || ViewHandler.Live.currentMode != ViewHandler.Mode.Map)
            yield break;

        var footer = FooterUI.Height * Screen.Height / Canvas.ReferenceHeight;
        var hud = game.Shown<Canvas>().First(canvas => canvas.Layer == Layer.Hud);
        var controls = game.Shown<Widget>(hud).Where(widget => widget is IPressTarget).ToList();
        foreach (var (name, _) in map.ShownNames)
        {
            var ink = name.InkLines.Select(line => OnScreen(line.Transform(name.WorldMatrix))).Aggregate(Overlaps.Union);
            var shown = ink.Intersect(Screen.Bounds);
            if (shown is not { Width: > 0, Height: > 0 } || ink.Top <= footer)
                continue; // Behind the footer a name is out of sight with its place, as far down the map as the player scrolls.

            if (Area(shown) < (1 - MostCut) * Area(ink))
                yield return $"\"{name.Text}\" is cut by the screen's edge at {Overlaps.At(ink.Center)}.";
            foreach (var control in controls)
                if (control.ScreenBounds.Intersect(shown) is { Width: > 0, Height: > 0 } under && Area(under) > MostCut * Area(ink))
                    yield return $"\"{name.Text}\" is under {control} at {Overlaps.At(under.Center)}.";
        }

        // The arena lies away from the worlds: off the screen, something of it that takes a tap must show the way.
        foreach (var arena in game.Running<BattleIslandUI>(map.Node))
            if (!game.Shown<Collider>(arena.Node).Any(area => OnScreen(area.Area.Transform(area.WorldMatrix)).Overlaps(Screen.Bounds)))
                yield return "The arena lies off the screen with nothing to show the way.";

        foreach (var fault in CutAtTheBounds(game, map).Concat(CutBySides(game, map)))
            yield return fault;

        foreach (var calling in game.Running<MapPlace>(map.Node).Where(place => IsCalling(game, place)))
            foreach (var area in game.Shown<Collider>(calling.Node))
                if (OnScreen(area.Area.Transform(area.WorldMatrix)) is { Y: var bottom } && bottom < footer)
                    yield return $"{calling.Node}, which calls for the player, lies under the footer.";
    }

    /// <summary>
    /// A place that takes taps and is cut by an edge of the screen must come whole into view as the player drags the map
    /// towards that edge, as far as the map's bounds let the camera go at this zoom. A continent, wider than the view, and
    /// the arena's sign, which keeps to the screen, are left out.
    /// </summary>
    static IEnumerable<string> CutAtTheBounds(TestGame game, MapUI map)
    {
        var (view, bounds) = (Camera.View, ViewHandler.Live.camController.Bounds);
        foreach (var place in game.Running<MapPlace>(map.Node).Where(place => place is not ContinentUI))
            foreach (var collider in game.Shown<Collider>(place.Node).Where(area => area.Parent?.Name != BattleIslandUI.SignName))
            {
                var area = collider.Area.Transform(collider.WorldMatrix);
                if (!area.Overlaps(view) || area.Width > view.Width || area.Height > view.Height)
                    continue;

                var (east, west) = (area.Right - view.Right, view.X - area.X);
                var (north, south) = (area.Top - view.Top, view.Y - area.Y);
                foreach (var (side, short_) in new[]
                         {
                             ("right", east - (bounds.Right - view.Right)), ("left", west - (view.X - bounds.X)),
                             ("top", north - (bounds.Top - view.Top)), ("bottom", south - (view.Y - bounds.Y)),
                         })
                    if (short_ > Reach)
                        yield return $"{place.Node} is cut by the screen's {side} edge, and the map's bounds stop {short_:0.##} " +
                            $"short of bringing it whole at {Overlaps.At(OnScreen(area).Center)}.";
            }
    }

    /// <summary>
    /// A place cut in two by a side of the screen as the map opens, where a view slid sideways by no more than the first view
    /// slides, within the bounds, leaves it whole or wholly out of sight and cuts no place that is whole.
    /// </summary>
    static IEnumerable<string> CutBySides(TestGame game, MapUI map)
    {
        var (view, bounds) = (Camera.View, ViewHandler.Live.camController.Bounds);
        var places = map.PlaceAreas.Where(area => area.Width <= view.Width && area.Top > view.Y && area.Y < view.Top).ToList();
        bool IsCut(Rect area, float side) => area.X < side - Reach && area.Right > side + Reach;
        HashSet<Rect> CutAt(float slide) => [.. places.Where(area => IsCut(area, view.X + slide) || IsCut(area, view.Right + slide))];

        var (cut, farthest) = (CutAt(0), WindowMapUI.FarthestSlide * view.Width / Canvas.ReferenceWidth);
        var better = Enumerable.Range(0, (int)(2 * farthest / 0.02f) + 1).Select(step => -farthest + step * 0.02f)
            .Where(slide => view.X + slide >= bounds.X && view.Right + slide <= bounds.Right)
            .Select(slide => (Slide: slide, Cut: CutAt(slide))).Where(slid => slid.Cut.IsProperSubsetOf(cut))
            .OrderBy(slid => slid.Cut.Count).FirstOrDefault();
        if (better.Cut is { } left)
            yield return $"Places at {string.Join(", ", cut.Except(left).Select(area => Overlaps.At(OnScreen(area).Center)))} are cut by the screen's " +
                $"sides, where the view slid {better.Slide:0.##} sideways shows them whole or not at all and cuts nothing more.";
    }

    /// <summary>Whether a place shows a badge for something new or the tutorial's arrow.</summary>
    static bool IsCalling(TestGame game, MapPlace place) =>
        game.Shown<Label>(place.Node).Any(label => label.Text == ScriptLocalization.Buttons.New)
        || game.Shown<SpriteNode>(place.Node).Any(sprite => sprite.Sprite?.Name == "tutorial_arrow");

    static Rect OnScreen(Rect world) => Rect.Between(Camera.WorldToScreen(world.Min), Camera.WorldToScreen(world.Max));

    static float Area(Rect area) => area.Width * area.Height;
}
