using Curbside.Game.Battles.Overview;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Rewards.Lab.Island;
using Curbside.Game.Shell.Text;
using Curbside.Game.Worlds.Replay;

namespace Curbside.Game.Shell.Map;

/// <summary>The world map: an island for each world, five to a continent. It lies high above the market.</summary>
public sealed partial class MapUI : Singleton<MapUI>
{
    /// <summary>Open water, in the map's own space, that is kept for what is no world.</summary>
    public static readonly Vector2 SeasonIslandPlace = new(-6.8f, -9.9f), LabIslandPlace = new(-12.6f, -9.7f),
        BattleIslandPlace = new(10.5f, -3), ReplayAirshipPlace = new(-15.4f, 1.6f);

    public static readonly Vector2 Origin = new(0, 50);

    readonly Dictionary<int, MapIslandUI> islandUIs = [];
    readonly Dictionary<int, ContinentUI> islandGroupUIs = [];
    readonly MapSeasonIslandUI seasonIsland = new();
    readonly Node islandsPanel = new("Islands"), islandGroupsPanel = new("Continents");
    Node contentPanel = null!;

    public bool IsShown => contentPanel.Active;
    public IReadOnlyDictionary<int, MapIslandUI> Islands => islandUIs;
    public IReadOnlyDictionary<int, ContinentUI> Continents => islandGroupUIs;

    /// <summary>The names of the islands, continents and other places that are up now, with where each place stands.</summary>
    public IEnumerable<(Label Name, Vector2 Place)> ShownNames =>
        from place in contentPanel.Subtree().SelectMany(node => node.Components).OfType<MapPlace>()
        where place.Node.ActiveInTree
        from name in place.Node.Subtree().OfType<Label>()
        where name.ActiveInTree && name.Text != ""
        select (name, place.Node.ToWorld(Vector2.Zero));

    /// <summary>Where on the screen the places that call for the player take taps.</summary>
    public IEnumerable<Rect> CallingAreas =>
        from place in contentPanel.Subtree().SelectMany(node => node.Components).OfType<MapPlace>()
        where place.Node.ActiveInTree && place.IsCalling
        from area in place.Node.Subtree().OfType<Collider>()
        where area.ActiveInTree
        let world = area.Area.Transform(area.WorldMatrix)
        select Rect.Between(Camera.WorldToScreen(world.Min), Camera.WorldToScreen(world.Max));

    /// <summary>
    /// Where in the world the places that take taps stand, each with its art, but for the continents, which are wider than a
    /// view, and the arena's sign, which keeps to the screen.
    /// </summary>
    public IEnumerable<Rect> PlaceAreas =>
        from place in contentPanel.Subtree().SelectMany(node => node.Components).OfType<MapPlace>()
        where place.Node.ActiveInTree && place is not ContinentUI
        from area in place.Node.Subtree().OfType<Collider>()
        where area.ActiveInTree && area.Parent?.Name != BattleIslandUI.SignName
        let art = place.Node.Children[0].Subtree().OfType<SpriteNode>().Where(sprite => sprite.ActiveInTree)
            .Select(sprite => sprite.WorldBounds)
        select art.Aggregate(area.Area.Transform(area.WorldMatrix), Union);

    static Rect Union(Rect one, Rect other) => Rect.Between(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max));

    public MapIslandUI currentIslandUI => islandUIs[GameData.Main.CurrentWorldID];
    public Vector2 currentIslandLocation => currentIslandUI.position;

    /// <summary>The current island while the replay record names no world.</summary>
    public MapIslandUI currentReplayIslandUI => islandUIs.GetValueOrDefault(GameData.WorldReplay.CurrentWorldID, currentIslandUI);

    public Vector2 currentReplayIslandLocation => currentReplayIslandUI.position;

    public static Vector2 GlobPos(Vector2 local) => local + Origin;

    public static Vector2 LocPos(Vector2 global) => global - Origin;

    /// <summary>Builds the continents and islands, and leaves the map hidden.</summary>
    public void PreloadContent()
    {
        islandUIs.Clear();
        islandGroupUIs.Clear();
        islandsPanel.DestroyChildren();
        islandGroupsPanel.DestroyChildren();

        foreach (var (id, place) in MapConfig.islandGroupPositions)
        {
            islandGroupsPanel.Add((islandGroupUIs[id] = new ContinentUI(id)).Node.At(place));
            islandGroupUIs[id].UpdateName(MapConfig.GetIslandGroupName(id));
        }

        var titles = MapTitles.Place(MapConfig.islandPositions, id => GameConstants.WorldsConfig[id].name);

        // Back to front, since neighbours overlap.
        foreach (var (id, place) in MapConfig.islandPositions.OrderByDescending(island => island.Value.Y))
            islandsPanel.Add((islandUIs[id] = new MapIslandUI(id, titles[id])).Node.At(place));

        islandUIs[seasonIsland.worldID] = seasonIsland;
        UpdateContentNow();
        SetActive(false);
    }

    /// <summary>Shows the map as the player's progress has it now.</summary>
    public void Init()
    {
        UpdateContentNow();
        SetActive(true);
        CloseAllPopups();
    }

    public void UpdateContent(float delay)
    {
        if (delay == 0)
            UpdateContentNow();
        else
            After(delay, UpdateContentNow);
    }

    public void UpdateContentNow()
    {
        // The continents come first: their rule corrects the preference that the islands' rule reads.
        foreach (var (id, continent) in islandGroupUIs)
            continent.SetState(GetIslandGroupState(id));
        foreach (var (id, island) in islandUIs)
            island.SetState(GetIslandState(id));
    }

    public void SetActive(bool active) => contentPanel.Active = active;

    public void CloseAllPopups()
    {
        foreach (var place in contentPanel.Subtree().SelectMany(node => node.Components).OfType<MapPlace>().ToList())
            place.CloseAllPopups();
    }

    public void UpdateNames()
    {
        foreach (var (id, continent) in islandGroupUIs)
            continent.UpdateName(MapConfig.GetIslandGroupName(id));
    }

    protected override void Enabled() => Listen(LanguageManager.OnLanguageChanged, UpdateNames);

    protected override Node Build() => new Node("", contentPanel = new Node("Content", Content()).Hidden()).At(Origin);

    Node[] Content() =>
    [
        MapSea.Build(),
        islandGroupsPanel,
        new MapRoutes().Sorted(Layer.Ground),
        islandsPanel,
        seasonIsland.Node.At(SeasonIslandPlace),
        new LabIslandUIPrefab().Node.At(LabIslandPlace),

        new BattleIslandUI().Node.At(BattleIslandPlace),

        new WorldReplayIslandUI(ReplayAirshipPlace),
    ];
}
