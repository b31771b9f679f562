/*
 * Logs the live map's positions, sorted by ID, as tuples of C# float literals.
 */
namespace Curbside.Game.Shell.Map;

/// <summary>For laying out the map: logs where its islands and continents are.</summary>
public static class MapPositionSetter
{
    public static void LogPositions()
    {
        Log.Info("Island Position Config\n" + Rows(MapUI.Live.Islands));
        Log.Info("Island Gruop Position Config\n" + Rows(MapUI.Live.Continents));
    }

    /// <summary>
    /// LocPos takes off MapUI.Origin, (0, 50), so place 7 at (3, 52) gives "(7, 3f, 2f),". The
    /// invariant culture keeps the decimal point a point.
    /// </summary>
    static string Rows<T>(IReadOnlyDictionary<int, T> places) where T : MapPlace => string.Join('\n',
        from place in places
        orderby place.Key
        let local = MapUI.LocPos(place.Value.position)
        select FormattableString.Invariant($"({place.Key}, {local.X:0.##}f, {local.Y:0.##}f),"));
}
