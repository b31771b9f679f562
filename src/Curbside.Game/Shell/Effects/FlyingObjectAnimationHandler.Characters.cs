/*
 * Sends dressed characters to the spot that receives them. Every method here ends in
 * InitAndPlay_Character, which puts a character into a coin flyer that has no picture of its own.
 * Manager flights pass through FlyManager first, which bends them by the top left point; the
 * others bend by the top centre unless the caller names a point.
 */
using Curbside.Game.Characters.Looks;
using Curbside.Game.Characters.Rig;

namespace Curbside.Game.Shell.Effects;

public sealed partial class FlyingObjectAnimationHandler
{
    const float CharacterSpeed = 0.7f, CharacterScale = 1.2f;

    static Vector2 TwoThirdsUp => Camera.ScreenToWorld(new(Screen.Width / 2, Screen.Height / 3 * 2));

    /// <param name="startPosition">Two thirds up the screen when null.</param>
    /// <param name="linear">A slow straight flight in place of the curve.</param>
    public void InitAndPlay_Character(
        CharacterOutfitModel? outfit, Node targetObject, Vector2? startPosition = null, bool linear = false,
        Node? curveReferencePoint = null)
    {
        var flyer = FlyingCoinAnimation.Spawn(startPosition ?? TwoThirdsUp, sprite: null);
        // The scale is set on the flyer's node, so it reaches the character spawned inside; the
        // scale given by Spawn touches only the empty picture.
        flyer.Node.Scaled(CharacterScale).Spawn(new CharacterHandler()).SetCharacterOutfit(outfit);
        // The straight flight keeps a steady 1 unit a second, ignores the curve point and raises
        // the coin's arrival signal. The curve takes 1 / 0.7, about 1.4 seconds, and raises none.
        if (linear)
            flyer.StartFlyingLinearly(targetObject, baseSpeed: 1, acceleration: 0);
        else
            flyer.StartFlyingCurve(targetObject, curveReferencePoint ?? topCenterPoint, CharacterSpeed);
    }

    public void InitAndPlay_InfluencerInStore(int influencerID) =>
        InitAndPlay_Character(CharactersSpriteCatalog.GetInfluencerOutfit(influencerID), Hub.storeCollectiblesIcon);

    /// <summary>A truck's new manager flies to the spot where the booth's manager stands.</summary>
    public void InitAndPlay_FInfluencer(int boothID, Node fixedInfluencer) =>
        FlyManager(CharactersSpriteCatalog.GetFixedInfluencerOutfit(boothID), fixedInfluencer);

    public void InitAndPlay_FInfluencer_Supply(Node managerCharacter) =>
        FlyManager(CharactersSpriteCatalog.SupplyBalloonInfluencerOutfit, managerCharacter);

    public void InitAndPlay_FInfluencer_Balloon(Node stationManagerCharacter) =>
        FlyManager(CharactersSpriteCatalog.SupplyBalloonInfluencerOutfit, stationManagerCharacter);

    public void InitAndPlay_FInfluencer_CoinCollect(Node character) =>
        FlyManager(CharactersSpriteCatalog.GetInfluencerOutfit(2000), character);

    void FlyManager(CharacterOutfitModel? outfit, Node target) =>
        InitAndPlay_Character(outfit, target, curveReferencePoint: topLeftPoint);
}
