/*
 * Builds Terms for three Title and Body pairs, 1D, 2D and Sleepy; a caller must take both halves
 * from the same suffix, as nothing links them.
 */
namespace Curbside.Game.Shell.Text;

public static partial class ScriptLocalization
{
    /// <summary>Local notifications.</summary>
    public static class Push
    {
        public static Term Body1D => new("Push/Body1D");
        public static Term Body2D => new("Push/Body2D");
        public static Term BodySleepy => new("Push/BodySleepy");
        public static Term Title1D => new("Push/Title1D");
        public static Term Title2D => new("Push/Title2D");
        public static Term TitleSleepy => new("Push/TitleSleepy");
    }
}
