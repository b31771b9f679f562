namespace Curbside.Game.Platform.Store;

/// <summary>The platform's store, which sells products for real money.</summary>
public interface IStore
{
    /// <summary>Null for a product that the store does not sell.</summary>
    StorePrice? PriceOf(string storeID);

    void Purchase(string storeID, Action<PurchaseOutcome> onOutcome);
}
