/*
 * Names the functions for IBackend.Call; LocalBackend answers the last one with null.
 */
namespace Curbside.Game.Platform.Backend;

public static class CloudFunctions
{
    public const string InitialDataComparison = "initialDataComparison";
    public const string UpdateUserData = "updateUserData";
    public const string SaveWorldTransitionData = "saveWorldTransitionData";
}
