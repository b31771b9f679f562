using Curbside.Game.Shell.Text;

namespace Curbside.Game.Store.Offers;

/// <summary>What sets one offer's banner apart from the others.</summary>
/// <param name="Emblem">The sprite that stands for the offer, on its banner and in the HUD.</param>
/// <param name="Size">Tells apart the two offers of a season.</param>
public sealed record OfferSkin(Term Title, string Emblem, Color Color, Term? Size = null);
