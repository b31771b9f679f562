using Curbside.Game.Characters.Looks;
using Curbside.Game.Core.Sprites;

namespace Curbside.Game.Characters.Rig;

/// <summary>
/// The layers of one person, painted straight from a pose: a crowd costs no nodes, and nothing while it is not drawn.
/// The joints are those of <c>content/art/character/_figure.svg</c>, in pixels, with the origin between the feet.
/// </summary>
sealed class Figure
{
    const float HipHeight = 30, NeckHeight = 40, ShoulderHeight = 32, ArmLength = 23, ItemSize = 52;

    static readonly CharacterOutfitModel Undressed = new(null, "ShortHair", "#871B0F", "jeans_shirt_blue", "#FFBE78");

    readonly Sprite head = Part("body_head"), arm = Part("body_arm"), leg = Part("body_leg"), shadow = Part("body_shadow");
    Sprite? hair, hairBack, hairTrim, hairHat, torso, sleeve, trouserLeg, hat, hood;
    Color hairColor, skinColor;

    public Figure() => Dress(Undressed);

    public Face Face { get; set; } = Face.Plain;
    public Sprite? Backpack { get; set; }

    /// <summary>Carried upright on the far hand, at one size whatever it is.</summary>
    public Sprite? Item { get; set; }

    /// <summary>Gripped by the far hand at its pivot, and turned with it.</summary>
    public Sprite? Tool { get; set; }

    /// <summary>Takes clothes, hair and colours from a look, where it has them.</summary>
    public void Dress(CharacterOutfitModel look)
    {
        if (look.Clothes is { } clothes)
        {
            (torso, sleeve) = (Layer(clothes, "Torso"), Layer(clothes, "Sleeve"));
            (trouserLeg, hat, hood) = (Layer(clothes, "Leg"), Layer(clothes, "Hat"), Layer(clothes, "Hood"));
        }

        if (look.Hair is { } style)
            (hair, hairBack, hairTrim, hairHat) = (Part(style), Layer(style, "Back"), Layer(style, "Trim"), Layer(style, "Hat"));
        if (Color.TryParse(look.HairColor, out var color))
            hairColor = color;
        if (Color.TryParse(look.SkinColor, out color))
            skinColor = color;
    }

    /// <param name="feet">From the figure's pixels to the space of the node that is being drawn.</param>
    public void Paint(Painter painter, in Pose pose, in Matrix3x2 feet)
    {
        var hips = Joint(0, HipHeight + pose.Lift, pose.Lean) * feet;
        var neck = Joint(0, NeckHeight + pose.Breath, pose.Tilt) * hips;
        var farShoulder = Joint(16, ShoulderHeight + pose.Breath, pose.FarArm) * hips;

        Put(shadow, Matrix3x2.CreateScale(1 - pose.Lift / 50) * feet);
        if (hood is null) // A hood holds in the hair that would hang down the back.
            Put(hairBack, neck, hairColor);
        Put(Backpack, hips);
        Limb(arm, sleeve, farShoulder);
        Limb(leg, trouserLeg, Joint(8, HipHeight - 2 + pose.Lift, pose.FarLeg) * feet);
        Limb(leg, trouserLeg, Joint(-8, HipHeight - 2 + pose.Lift, pose.NearLeg) * feet);
        Put(torso, Matrix3x2.CreateScale(1, 1 + pose.Breath / NeckHeight) * hips);
        Limb(arm, sleeve, Joint(pose.Reach - 17, ShoulderHeight + pose.Breath, pose.NearArm) * hips);

        Put(head, neck, skinColor);
        Put(Face.Mouth, neck);
        Put(Face.Eyes, neck);
        Put(Face.Eyebrows, neck);
        Put(hair, neck, hairColor);
        Put(hairTrim, neck);
        Put(hat ?? hood ?? hairHat, neck);
        Put(Face.Accent, neck);

        if (Tool is not null)
            Put(Tool, Joint(0, -ArmLength, -108) * farShoulder);
        if (Item is { Bounds.Size: var size })
        {
            var area = Rect.Around(new(11, 15), size * (ItemSize / MathF.Max(size.X, size.Y)));
            painter.Sprite(Item, area, Color.White, Joint(0, -ArmLength, -pose.FarArm - pose.Lean) * farShoulder);
        }

        void Limb(Sprite skin, Sprite? cloth, in Matrix3x2 joint)
        {
            Put(skin, joint, skinColor);
            Put(cloth, joint);
        }

        void Put(Sprite? sprite, in Matrix3x2 joint, Color? tint = null)
        {
            if (sprite is not null)
                painter.Sprite(sprite, sprite.Bounds, tint ?? Color.White, joint);
        }
    }

    static Matrix3x2 Joint(float x, float y, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(cos, sin, -sin, cos, x, y);
    }

    static Sprite Part(string name) => ResourcesHelper.GetSpriteByName(name);

    /// <summary>Not all clothes have a hat, nor does all hair hang down the back.</summary>
    static Sprite? Layer(string name, string suffix) => ResourcesHelper.GetOutfitSprite($"{name}_{suffix}");
}
