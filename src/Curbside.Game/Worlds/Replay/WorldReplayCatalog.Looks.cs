/*
 * Gives each replay mode its sprites, colour and localized texts. Methods that take a mode look it
 * up directly, while those that take a replay ID mostly go through eventElementCatalog first to
 * find the mode and target. Unknown modes or IDs give a null sprite, white or an empty text.
 */
using Curbside.Game.Core.Sprites;
using Curbside.Game.Shell.Text;
using static Curbside.Game.Worlds.Replay.WorldReplayCatalog.EventInstanceType;

namespace Curbside.Game.Worlds.Replay;

// The pictures, colours and texts of each mode.
public static partial class WorldReplayCatalog
{
    sealed record Look(string Icon, string Pattern, string Location, Color Background)
    {
        /// <summary>
        /// A time race gives "icon_currentLocation_replay_timerace".
        /// </summary>
        public string LocationIcon => "icon_currentLocation_replay_" + Location;
    }

    /// <summary>
    /// A new mode needs an entry here: GetReplayModeIcon indexes this table directly and would
    /// throw without one, while the other lookups fall back.
    /// </summary>
    static readonly Dictionary<EventInstanceType, Look> looks = new()
    {
        [FixedTime] = new("icon_replay_clock", "pattern_clock", "timerace", new(0, 0.7342432f, 1)),
        [FinishWorld] = new("icon_replay_quests", "pattern_tasks", "finishWorld", new(1, 0.5589782f, 0)),
        [UnlockAllTrucks] = new("icon_replay_truck", "pattern_truck", "allTrucks", new(1, 0.794f, 0)),
    };

    public static Sprite? GetBackgroundPattern(EventInstanceType mode) => SpriteNamed(looks.GetValueOrDefault(mode)?.Pattern);

    public static Sprite? GetCurrentLocationIcon(EventInstanceType mode) =>
        SpriteNamed(looks.GetValueOrDefault(mode)?.LocationIcon);

    public static Sprite? GetReplayModeIcon(int replayID) =>
        eventElementCatalog.TryGetValue(replayID, out var element) ? SpriteNamed(looks[element.EventInstanceType].Icon) : null;

    public static Color GetColorForBackground(EventInstanceType mode) => looks.GetValueOrDefault(mode)?.Background ?? Color.White;

    /// <summary>
    /// Narrower than ReplayIsSpecialEventMode, which accepts any ID above 100: 104 gets the banner
    /// text, 105 would get an empty one.
    /// </summary>
    public static string GetSpecialEventModeBannerText(int replayID) => replayID switch
    {
        >= 101 and <= 104 => ScriptLocalization.Replay.WinterEventFlag,
        _ => "",
    };

    public static string GetModeTitleText(EventInstanceType mode) => mode switch
    {
        FixedTime => ScriptLocalization.Replay.ModeTimeRace,
        FinishWorld => ScriptLocalization.Replay.ModeFinishWorld,
        UnlockAllTrucks => ScriptLocalization.Replay.ModeAllTrucks,
        _ => "",
    };

    /// <summary>
    /// The target fills the placeholder, so replay 2 passes 8 as TIME and replay 1 passes 19 as
    /// AMOUNT. An unknown ID yields null, which matches no property pattern and ends in the empty
    /// text.
    /// </summary>
    public static string GetModeDescriptionText(int replayID) => eventElementCatalog.GetValueOrDefault(replayID) switch
    {
        { EventInstanceType: FixedTime, Target: var n } => ScriptLocalization.Replay.ModeDescFixed.With("TIME", n),
        { EventInstanceType: FinishWorld, Target: var n } => ScriptLocalization.Replay.ModeDescFinish.With("AMOUNT", n),
        { EventInstanceType: UnlockAllTrucks, Target: var n } => ScriptLocalization.Replay.ModeDescUnlock.With("AMOUNT", n),
        _ => "",
    };

    /// <summary>Why a replay ended, for its result window.</summary>
    public static string GetShortDescriptionText(int replayID) => eventElementCatalog.GetValueOrDefault(replayID) switch
    {
        { EventInstanceType: FixedTime, Target: var hours } => $"{hours} hours are over.",
        { EventInstanceType: FinishWorld, Target: var quests } => $"You completed this mode with {quests} quests.",
        { EventInstanceType: UnlockAllTrucks, Target: var trucks } => $"All {trucks} trucks are unlocked.",
        _ => "",
    };

    /// <summary>
    /// Lets callers pass on the null of a failed lookup without asking for a sprite.
    /// </summary>
    static Sprite? SpriteNamed(string? name) => name is null ? null : ResourcesHelper.GetSpriteByName(name);
}
