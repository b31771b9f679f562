using Curbside.Game.Characters.Rig;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Booths.Trucks;

/// <summary>A truck with its cooks at work, for a window. It is as large as fits its size.</summary>
public sealed class TruckPortrait : Widget
{
    const float CookScale = 0.9f, Floor = 0.6f, Counter = 1.01f, Awning = 2;

    readonly SpriteNode truck = new(), shadow = new();
    readonly CharacterHandler[] cooks = [new(), new()];
    readonly Node scene;

    public TruckPortrait(float width, float height)
    {
        scene = new Node("Truck", shadow, truck).Holding(cooks.Select(InHatch));
        this.Sized(width, height).Add(scene.InWidget());
    }

    /// <summary>Makes a character fit the hatch, which hides all below the counter.</summary>
    public static Node InHatch(CharacterHandler cook)
    {
        cook.character.Clip = Rect.Between(new(-1, (Counter - Floor) / CookScale), new(1, (Awning - Floor) / CookScale));
        return cook.Node.Scaled(CookScale);
    }

    /// <summary>From the truck's pivot. Only a long truck has room for the second.</summary>
    public static void PlaceCooks(CharacterHandler first, CharacterHandler second, bool isLong)
    {
        first.Node.At(isLong ? -0.75f : -0.6f, Floor);
        second.Node.At(0.3f, Floor).Active = isLong;
    }

    public static Sprite Shadow(bool isLong) => Kit.Sprite(isLong ? "truck_shadow_long" : "truck_shadow_short");

    public void Show(BoothHandler booth, int level)
    {
        var isLong = BoothCatalog.IsTruckLong(level);
        (truck.Sprite, shadow.Sprite) = (BoothCatalog.GetBoothSprite(booth.Cuisine, level), Shadow(isLong));
        PlaceCooks(cooks[0], cooks[1], isLong);
        foreach (var (cook, look) in cooks.Zip(booth.boothUI.CookLooks))
            cook.SetCharacterOutfit(look);

        var bounds = truck.LocalBounds;
        var scale = MathF.Min(Width!.Value / bounds.Width, Height!.Value / (bounds.Height + 0.3f)) / Sprite.PixelsPerUnit;
        scene.Scaled(scale).At(-scale * (bounds.Center - new Vector2(0, 0.1f)));
    }
}
