namespace Curbside.Playtest.Touring;

/// <summary>One picture of the tour.</summary>
/// <param name="Name">The class that it shows, with a state after a dash.</param>
/// <param name="Arrange">Takes a new player's game, in its first world, to the screen.</param>
sealed record Shot(string Name, Action<TestGame> Arrange)
{
    /// <summary>How the game is started, when not as a new player's.</summary>
    public Func<TestGame, TestGame> Start { get; init; } = game => game.Launch();

    public bool IsDev { get; init; }

    /// <summary>Game time between arranging and the picture, for windows to finish popping in.</summary>
    public float SettleSeconds { get; init; } = 0.5f;

    /// <summary>Whether the picture is of the market, whose scenery must fill the screen at every scroll.</summary>
    public bool IsMarket { get; init; }

    /// <summary>Whether the picture is of the map as it opens, before anything has moved its view.</summary>
    public bool IsMapsFirstView { get; init; }

    /// <summary>Pictures are 540 x 960 times this.</summary>
    public int Scale { get; init; } = 1;

    /// <summary>A contact sheet: labelled pictures in a grid, over everything else.</summary>
    public static Shot Sheet(string name, int columns, Func<IEnumerable<(string Label, Widget Picture)>> entries) =>
        new(name, game => game.Show(ContactSheet.Build(columns, entries()))) { Scale = 2 };
}
