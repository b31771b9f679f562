/*
 * Shows the map while the home window is open, and moves the camera over it. WindowHomeUI switches
 * the node on and off; each time it comes on, Enabled rebuilds the icons and the dotted line from
 * the saved progress. The camera calls all end in Focus, which relies on the icons of the last
 * load.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Shell.Map;
using Curbside.Game.Shell.Viewing;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.World;

namespace Curbside.Game.Worlds.OldWorld.Home;

/// <summary>The map behind the home window: a ground icon a world, and a dotted line from the current one to the next.</summary>
public sealed class OldWorldMapUI : Singleton<OldWorldMapUI>
{
    const float DotSpacing = 0.45f;

    readonly Node groundIconsPanel = new("Icons");
    /// <summary>
    /// Null until the first load, and also when the current world has no location.
    /// </summary>
    GroundIcon? currentWorld;

    public Dictionary<int, GroundIcon> groundIcons { get; } = [];

    /// <summary>
    /// An ID without an icon leaves the camera where it is; WindowHomeUI passes 0 when the player
    /// comes from no old world.
    /// </summary>
    public void ShowWorldID(int worldID) => Focus(groundIcons.GetValueOrDefault(worldID), smooth: false);

    public void ShowCurrent() => Focus(currentWorld, smooth: false);

    public void MoveToCurrent() => Focus(currentWorld, smooth: true);

    public void CloseAllPopups()
    {
        foreach (var icon in groundIcons.Values)
            icon.CloseAllPopups();
    }

    protected override Node Build() => new Node("", MapSea.Build().At(MapUI.Origin), groundIconsPanel).Hidden();

    /// <summary>Starts from the current world of the last visit to this map, if there was one, and builds it anew.</summary>
    protected override void Enabled()
    {
        ShowCurrent();
        LoadLocations();
        GameObjectConnectLayer.Live.currentLocationIcon.SetListener(() =>
        {
            MoveToCurrent();
            WindowHomeUI.instance?.ScrollToCurrentWorld();
        });
    }

    static void Focus(GroundIcon? icon, bool smooth)
    {
        if (icon is not null)
            ViewHandler.Live.FocusMapTo(icon.position, smooth);
    }

    static IEnumerable<Node> DottedLine(Vector2 from, Vector2 to)
    {
        // Rounds down: worlds 1 and 2 lie about 4.68 apart, which gives 10 dots. Counting from 1
        // leaves the start bare and puts the last dot on the target; points closer than one
        // spacing get no dots.
        var dots = (int)(Vector2.Distance(from, to) / DotSpacing);
        return Enumerable.Range(1, dots).Select(dot =>
            new SpriteNode(Kit.Sprite("kit_disc")) { Width = 0.18f, Height = 0.18f }
                .At(Vector2.Lerp(from, to, (float)dot / dots)).Sorted(Layer.Ground));
    }

    void LoadLocations()
    {
        // The dictionary is emptied along with the panel, or lookups would still return icons
        // whose nodes are destroyed.
        groundIcons.Clear();
        groundIconsPanel.DestroyChildren();
        foreach (var (worldID, position) in OldWorldMapConfig.locations)
            groundIconsPanel.Add((groundIcons[worldID] = new GroundIcon(worldID)).Node.At(position));

        // The last world has no successor in the dictionary, so no line is drawn from it.
        currentWorld = groundIcons.GetValueOrDefault(GameData.Main.CurrentWorldID);
        if (currentWorld is not null && groundIcons.GetValueOrDefault(GameData.Main.CurrentWorldID + 1) is { } nextWorld)
            groundIconsPanel.Holding(DottedLine(currentWorld.position, nextWorld.position));
    }
}
