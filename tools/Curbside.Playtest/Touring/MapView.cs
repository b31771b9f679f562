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

        foreach (var calling in game.Running<MapPlace>(map.Node).Where(place => IsCalling(game, place)))
            foreach (var area in game.Shown<Collider>(calling.Node))
                if (OnScreen(area.Area.Transform(area.WorldMatrix)) is { Y: var bottom } && bottom < footer)
                    yield return $"{calling.Node}, which calls for the player, lies under the footer.";
    }

    /// <summary>Whether a place shows a badge for something new or the tutorial's arrow.</summary>
    static bool IsCalling(TestGame game, MapPlace place) =>
        game.Shown<Label>(place.Node).Any(label => label.Text == ScriptLocalization.Buttons.New)
        || game.Shown<SpriteNode>(place.Node).Any(sprite => sprite.Sprite?.Name == "tutorial_arrow");

    static Rect OnScreen(Rect world) => Rect.Between(Camera.WorldToScreen(world.Min), Camera.WorldToScreen(world.Max));

    static float Area(Rect area) => area.Width * area.Height;
}
