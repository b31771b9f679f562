using Curbside.Game.Booths.Products;
using Curbside.Game.Core.Startup;
using Curbside.Game.Core.State;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Booths.Trucks;

/// <summary>
/// A truck of the current world with its number, as a mark on cards and in lists. It is as large as it is sized.
/// </summary>
public sealed class SmallTruckElementPrefab : Widget
{
    readonly Image truckImage = Kit.Picture().Covering();
    readonly Label truckNumberText = Kit.Outlined(size: TextSize.Tiny).Docked(Anchor.BottomRight, 6, -6);

    public SmallTruckElementPrefab(float size = 96) => this.Sized(size).Holding(truckImage, truckNumberText);

    /// <summary>A slot that the world does not have is shown at level 1.</summary>
    public SmallTruckElementPrefab Init(int truckID)
    {
        var cuisine = ProductCatalog.ProductTypeForBoothID(GameData.CurrentWorldID, truckID);
        return Show(BoothCatalog.GetBoothSprite(cuisine, GameData.Booths.GetValueOrDefault(truckID)?.Level ?? 1), $"#{truckID}");
    }

    /// <summary>Any other place of work.</summary>
    public SmallTruckElementPrefab Show(Sprite sprite, string number = "")
    {
        (truckImage.Sprite, truckNumberText.Text) = (sprite, number);
        return this;
    }
}
