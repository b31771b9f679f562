/*
 * Names the three ways a purchase can end.
 */
namespace Curbside.Game.Platform.Store;

public enum PurchaseOutcome
{
    /// <summary>
    /// As the first member, also the enum's default value.
    /// </summary>
    Completed,
    Cancelled,
    Failed,
}
