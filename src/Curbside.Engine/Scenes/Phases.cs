/*
 * Bits that Component and Stage combine into sets of wanted and listed phases.
 */
namespace Curbside.Engine.Scenes;

[Flags]
enum Phases
{
    Start = 1,
    Update = 2,
    LateUpdate = 4,
    All = Start | Update | LateUpdate,
}
