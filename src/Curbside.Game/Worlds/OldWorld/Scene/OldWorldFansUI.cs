/*
 * Shows the crowd at one station's stand, with its size as a label. Start places as many figures
 * as OldWorldLogicHandler counts; after that, each CreateNewFan lets one more walk in from the
 * side. The label reads the handler's count, not the figures drawn, so a new fan must be counted
 * there before CreateNewFan is called.
 */
using Curbside.Game.Booths.Customers;
using Curbside.Game.Characters.Looks;
using Curbside.Game.Characters.Rig;
using Curbside.Game.Core.Tables;
using Curbside.Game.Shell.ViewKit;
using static Curbside.Game.Worlds.OldWorld.OldWorldFansCatalog;

namespace Curbside.Game.Worlds.OldWorld.Scene;

/// <summary>The stand from which fans cheer one station on.</summary>
public sealed class OldWorldFansUI(FansType type) : Component
{
    static readonly Rect Crowd = Rect.Between(new(-1, -0.7f), new(1, -0.1f));

    readonly Label amountFansTMP = Kit.Outlined(size: TextSize.Small);

    public void CreateNewFan()
    {
        var destination = GetRandomDestination();
        // Stands at x = 0 or right of it get their fans from the right, the others from the left.
        // Only X is replaced, so the fan walks in level with its place.
        var side = Node.LocalPosition.X >= 0 ? GameConstants.spawn_x_right_oldWorld : GameConstants.spawn_x_left_oldWorld;
        CreateFan(destination with { X = side }).MoveToDestination(destination, 1);
        UpdateTexts();
    }

    protected override Node Build() => new Node("",
        new SpriteNode(GetFanStationSprite(type)), amountFansTMP.InWorld().At(0, 0.2f)).With(new LayerManagerInitial());

    protected override void Start()
    {
        for (var i = OldWorldLogicHandler.AmountFansPerType(type); i > 0; i--)
            CreateFan(GetRandomDestination());
        UpdateTexts();
    }

    /// <summary>
    /// Crowd is in the stand's own coordinates, while CreateFan sets a world position, hence the
    /// conversion.
    /// </summary>
    Vector2 GetRandomDestination() => Node.ToWorld(Crowd.Min + Crowd.Size * new Vector2(Rng.Value, Rng.Value));

    CharacterHandler CreateFan(Vector2 position)
    {
        var fan = Node.Spawn(new CharacterHandler());
        fan.Node.With(new LayerManagerContinuous()).Position = position;
        fan.SetCharacterOutfit(CharactersSpriteCatalog.GetRandomCustomerOutfit());
        return fan;
    }

    void UpdateTexts() => amountFansTMP.Text = $"{OldWorldLogicHandler.AmountFansPerType(type)} Fans";
}
