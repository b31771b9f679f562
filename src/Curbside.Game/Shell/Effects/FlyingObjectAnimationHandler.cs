/*
 * Launches reward pictures from a given place or the screen's centre to an icon or other node. The
 * product and by-type methods check their input and then end in InitAndPlay_Sprite, or in the
 * character flight for an influencer. The flyers move and destroy themselves, so nothing here
 * keeps track of them. Build must put the three curve points on the canvas, as flights read their
 * positions.
 */
using Curbside.Game.Booths.Products;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.World;

namespace Curbside.Game.Shell.Effects;

/// <summary>Sends pictures and characters on a wide curve to whatever receives them.</summary>
public sealed partial class FlyingObjectAnimationHandler : Singleton<FlyingObjectAnimationHandler>
{
    const float PictureSpeed = 0.8f, ProductScale = 0.8f;

    /// <summary>
    /// These widgets show nothing and only give curves a point to bend by. Their negative offsets
    /// put them beyond the top edge, so a picture swings upwards before it comes to its target.
    /// </summary>
    readonly Widget topCenterPoint = new Widget().Pinned(Anchor.Top, y: -200);
    readonly Widget topCenterPoint_oldWorld = new Widget().Pinned(Anchor.Top, y: -420);
    readonly Widget topLeftPoint = new Widget().Pinned(Anchor.TopLeft, 120, -200);

    public enum Type
    {
        lootbox_s = 0,
        lootbox_m = 1,
        lootbox_l = 2,
        influencer = 3,
        product = 4,
    }

    static GameObjectConnectLayer Hub => GameObjectConnectLayer.Live;
    static Vector2 ScreenCenter => Camera.ScreenToWorld(Screen.Center);

    /// <param name="targetObject">The shop's button when null.</param>
    public void InitAndPlay_Product(int productID, Node? targetObject = null)
    {
        // The pattern turns away both a null and an empty name, so a product without a picture
        // ends in a warning and no flyer is spawned.
        if (ProductCatalog.ReturnProductSprite(productID) is not { Length: > 0 } name)
        {
            Log.Warning($"Couldn't load sprite for product id {productID}. Animation terminated.");
            return;
        }

        InitAndPlay_Sprite(Kit.Sprite(name), ScreenCenter, targetObject ?? Hub.storeIcon, ProductScale, shining: true);
    }

    public void InitAndPlay_Sprite(
        Sprite sprite, Vector2 startPos, Node targetObject, float spriteScale = 1, bool shining = false, bool oldWorld = false)
    {
        var flyer = FlyingCoinAnimation.Spawn(startPos, sprite, spriteScale);
        // The rays are a child of the flying node, so they travel and vanish with it. They keep
        // their size of 2.6 whatever spriteScale is, since that applies to the picture alone.
        if (shining)
            flyer.Node.Insert(0, new SpriteNode(Kit.Sprite("fx_rays")) { Width = 2.6f, Height = 2.6f }.Spinning(4));
        // The flight reads the target and curve point anew in each frame, so it follows a target
        // that moves. At 0.8 it lasts 1.25 seconds, and the flyer is then destroyed.
        flyer.StartFlyingCurve(targetObject, oldWorld ? topCenterPoint_oldWorld : topCenterPoint, PictureSpeed);
    }

    public void InitAndPlay_Sprite_fromCenter(Sprite sprite, Node targetObject, float spriteScale = 1) =>
        InitAndPlay_Sprite(sprite, ScreenCenter, targetObject, spriteScale);

    /// <summary>Flies a bought card to the shop's collection. Boxes have no such flight.</summary>
    public void InitAndPlayByType(Type type, int influencerID = 0, int productID = 0)
    {
        // An id of 0, the default, counts as missing, and only the id that belongs to the type is
        // checked. The guarded cases must come before the plain ones, which would otherwise match
        // first. The box types match no case, so nothing happens.
        switch (type)
        {
            case Type.influencer when influencerID == 0:
                WarnOfMissingID("an influencer", nameof(influencerID));
                break;
            case Type.product when productID == 0:
                WarnOfMissingID("a product", nameof(productID));
                break;
            case Type.influencer:
                InitAndPlay_InfluencerInStore(influencerID);
                break;
            case Type.product:
                InitAndPlay_Product(productID, Hub.storeCollectiblesIcon);
                break;
        }
    }

    protected override Node Build() => new Canvas(Layer.Effects, topCenterPoint, topCenterPoint_oldWorld, topLeftPoint);

    static void WarnOfMissingID(string card, string id) =>
        Log.Warning($"To play the instore animation for {card} purchase, the {id} is mandatory! Animation is terminated");
}
