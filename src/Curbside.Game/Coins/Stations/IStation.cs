namespace Curbside.Game.Coins.Stations;

/// <summary>Static, because a station's factors are needed for the away earnings before there is a world scene.</summary>
public interface IStation
{
    static abstract StationKind Kind { get; }
}
