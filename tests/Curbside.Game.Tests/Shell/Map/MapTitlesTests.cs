using Curbside.Game.Core.Tables;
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

    /// <summary>The part of a name's box that its letters take: the side towards its island, or the middle under it.</summary>
    static Rect Ink(MapIslandUI island, Label name)
    {
        var box = name.WorldBounds;
        var width = MathF.Min(box.Width, Kit.Outlined(name.Text).PreferredWidth / Sprite.PixelsPerUnit);
        var x = MathF.Abs(box.Center.X - island.position.X) < 0.01f ? box.Center.X - width / 2
            : box.Center.X < island.position.X ? box.Right - width : box.X;
        return new(x, box.Y, width, box.Height);
    }
}
