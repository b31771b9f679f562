/*
 * Checks, in a late game with the world replay switched off, where the names on the map stand. The
 * first test works in world units and holds each island's name, narrowed by Ink to its letters,
 * against the pictures and names of the other islands. The second works in screen pixels, once for
 * each of the worlds 1 to 30, and holds the shown names against the footer and whatever hangs from
 * the top.
 */
using Curbside.Game.Core.Tables;
using Curbside.Game.Shell.Hud;
using Curbside.Game.Shell.Map;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.World;

namespace Curbside.Game.Tests.Shell.Map;

public sealed class MapTitlesTests
{
    /// <summary>Less than this between two names reads as one.</summary>
    const float Apart = 0.3f;

    /// <summary>An island takes taps a little beyond its picture, and a name may graze that margin.</summary>
    static readonly Insets Margin = new(0.1f, 0.1f);

    [Fact]
    public void No_islands_name_covers_another_island_or_touches_another_name()
    {
        using var game = TestGame.Late(world: 30, state => state.WorldReplay.Active = false);
        game.Tap(GameObjectConnectLayer.Live.mapIcon);
        var islands = MapUI.Live.Islands.Values.Where(island => island.worldID != GameConstants.SeasonWorldID).ToList();
        var names = islands.ToDictionary(island => island.worldID, island => Ink(island, game.Shown<Label>(island.Node)
            .Single(label => label.Text == GameConstants.WorldsConfig[island.worldID].name)));

        Assert.All(islands, island =>
        {
            var name = names[island.worldID];
            foreach (var other in islands.Where(other => other != island))
            {
                var picture = Rect.Around(other.position + MapTitles.IslandArea.Center, MapTitles.IslandArea.Size).Shrink(Margin);
                Assert.False(picture.Overlaps(name),
                    $"The name of {island.worldID} covers island {other.worldID}.");
                Assert.False(Rect.Around(names[other.worldID].Center, names[other.worldID].Size + new Vector2(Apart)).Overlaps(name),
                    $"The name of {island.worldID} touches that of {other.worldID}.");
            }
        });
    }

    public static TheoryData<int> Worlds => new(Enumerable.Range(1, 30));

    [Theory]
    [MemberData(nameof(Worlds))]
    public void The_map_opens_with_no_place_above_the_footer_named_behind_it_and_no_name_half_behind_the_top_bars(int world)
    {
        using var game = TestGame.Late(world, state => state.WorldReplay.Active = false);
        WindowMapUI.Live.Open();
        game.Wait(0.5);

        var perPixel = Screen.Height / Canvas.ReferenceHeight;
        // Both heights are in canvas units and are scaled to pixels first. Y grows upwards, so the
        // footer's height is also its upper edge.
        var (footer, bars) = (FooterUI.Height * perPixel, Screen.Height - TitleBarUI.Height * perPixel);
        // A running banner may reach lower than the title bar. Appending the bar's edge also keeps
        // Min from failing on an empty sequence when no banner runs.
        var top = game.Running<NextGroundlBannerUI>().Select(banner => ((Widget)banner.Node).ScreenBounds.Y).Append(bars).Min();
        var names = MapUI.Live.ShownNames.Where(shown => shown.Name.ScreenBounds is { Right: > 0 } box && box.X < Screen.Width);
        Assert.All(names, shown =>
        {
            var (box, place) = (shown.Name.ScreenBounds, Camera.WorldToScreen(shown.Place).Y);
            Assert.False(place > footer && box.Y < footer, $"\"{shown.Name.Text}\" stands behind the footer under its place.");
            // Only a straddling name fails: with the edge at 1000, a box from 980 to 1020 does,
            // while one from 1005 to 1045 passes.
            Assert.False(box.Y < top && box.Top > top, $"\"{shown.Name.Text}\" stands half behind the bars at the top.");
        });
    }

    /// <summary>The part of a name's box that its letters take: the side towards its island, or the middle under it.</summary>
    static Rect Ink(MapIslandUI island, Label name)
    {
        var box = name.WorldBounds;
        var width = MathF.Min(box.Width, Kit.Outlined(name.Text).PreferredWidth / Sprite.PixelsPerUnit);
        // With a box from 2 to 6 and letters 3 wide, an island at 4 gives 2.5 to 5.5, one at 8
        // gives 3 to 6, and one at 0 gives 2 to 5.
        var x = MathF.Abs(box.Center.X - island.position.X) < 0.01f ? box.Center.X - width / 2
            : box.Center.X < island.position.X ? box.Right - width : box.X;
        return new(x, box.Y, width, box.Height);
    }
}
