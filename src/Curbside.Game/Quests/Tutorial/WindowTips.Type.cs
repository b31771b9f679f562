/*
 * Names the hints that WindowTips can explain, with none for a quest that has no hint.
 */
namespace Curbside.Game.Quests.Tutorial;

public sealed partial class WindowTips
{
    /// <summary>What a hint explains.</summary>
    public enum Type
    {
        none = 0,
        hashtag_match = 1,
        scroll = 2,
        product_switch = 3,
    }
}
