/*
 * Sorts the screen into phone or tablet by its size and shape, and returns the matching sprite
 * node for a view. The sorting is worked out afresh on each call, so a changed screen size takes
 * effect at the next request.
 */
namespace Curbside.Game.Shell.Viewing;

/// <summary>Tells phones from tablets, and hands each view the unseen sprite whose width it shows.</summary>
public sealed class DisplaySizeHandler : Singleton<DisplaySizeHandler>
{
    const float MarketWidth = 11.5f, MapWidth = 13, LargestPhoneInches = 6.5f;

    readonly SpriteNode mainWorldRefObject_phone = Reference(MarketWidth), mainWorldRefObject_tablet = Reference(MarketWidth);
    readonly SpriteNode mapRefObject_phone = Reference(MapWidth), mapRefObject_tablet = Reference(MapWidth);
    readonly SpriteNode battleRefObject_phone = Reference(MarketWidth), battleRefObject_tablet = Reference(MarketWidth);

    public static float diagonalInches => Screen.Size.Length() / Screen.Dpi;

    /// <summary>
    /// Size alone is not enough: 2400 by 1080 fails however large, as 2400 is not below 2160, while
    /// 2048 by 1536 at 264 dpi passes with 9.7 inches.
    /// </summary>
    public static bool isTablet =>
        diagonalInches > LargestPhoneInches && Math.Max(Screen.Width, Screen.Height) < 2 * Math.Min(Screen.Width, Screen.Height);

    public SpriteNode GetMainWorldReference() => isTablet ? mainWorldRefObject_tablet : mainWorldRefObject_phone;

    public SpriteNode GetMapReference() => isTablet ? mapRefObject_tablet : mapRefObject_phone;

    public SpriteNode GetBattleReference() => isTablet ? battleRefObject_tablet : battleRefObject_phone;

    static SpriteNode Reference(float width) => new() { Width = width };
}
