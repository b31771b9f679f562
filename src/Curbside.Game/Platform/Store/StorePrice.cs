namespace Curbside.Game.Platform.Store;

/// <param name="Currency">The currency's three-letter code.</param>
/// <param name="Text">The price as the store words it, currency included.</param>
public sealed record StorePrice(decimal Amount, string Currency, string Text);
