/*
 * Pairs an outfit id with its level, which starts at 1.
 */
namespace Curbside.Game.Core.State;

/// <summary>An owned outfit.</summary>
public sealed class OutfitPersistModel(string id)
{
    public string ID { get; set; } = id;
    public int Level { get; set; } = 1;
}
