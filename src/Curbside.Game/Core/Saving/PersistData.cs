using Curbside.Game.Core.State;

namespace Curbside.Game.Core.Saving;

/// <summary>Owns the live game state and its save file.</summary>
public sealed class PersistData : Singleton<PersistData>
{
    /// <summary>The one live state. The file is a snapshot of it.</summary>
    public GameDataModel gameData { get; private set; } = new();

    // TODO: loading and saving
}
