using Curbside.Game.Core.State;
using static Curbside.Game.Worlds.Replay.WorldReplayCatalog;

namespace Curbside.Game.Worlds.Replay;

// What the running replay pays.
public static partial class WorldReplayHandler
{
    public static EventInstanceType CurrentEventInstanceType => CurrentElement?.EventInstanceType ?? EventInstanceType.FinishWorld;

    /// <summary>A station's milestone pays one star token until the event's cycle has paid its most.</summary>
    public static int StarsForNextLevelUp =>
        GameData.WorldReplay.CurrentCycleStars < eventSchemas.GetValueOrDefault(CurrentWorldReplayEvent)?.MaxStars ? 1 : 0;
}
