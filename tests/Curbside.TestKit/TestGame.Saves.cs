using Curbside.Game.Core.Saving;
using Curbside.Game.Core.State;

namespace Curbside.TestKit;

public sealed partial class TestGame
{
    public DateTime Now => Clock.GetUtcNow().UtcDateTime;

    public SaveFile SaveFile => new(DataFolder);

    /// <summary>The game of someone who has played for weeks, launched from a <see cref="LateGame"/> save.</summary>
    /// <param name="world">The world they are in.</param>
    /// <param name="change">Alters the state before it is saved.</param>
    public static TestGame Late(int world = LateGame.DefaultWorld, Action<GameDataModel>? change = null)
    {
        var game = new TestGame();
        var state = LateGame.State(game.Now, world);
        change?.Invoke(state);
        return game.WithSave(state).Launch();
    }

    /// <summary>Leaves a save for the next launch to find.</summary>
    public TestGame WithSave(GameDataModel state) => WithSave(SaveJson.Write(state));

    /// <inheritdoc cref="WithSave(GameDataModel)"/>
    public TestGame WithSave(string json)
    {
        SaveFile.Write(new ParentDataModel(Now, json));
        return this;
    }

    /// <summary>The body of the save that is on disk, or of another save file.</summary>
    public string ReadSave(string? path = null)
    {
        using var file = File.OpenRead(path ?? SaveFile.FilePath);
        return SaveSeal.Open(SaveContainer.Read(file).GameDataJson);
    }
}
