namespace Curbside.Game.Characters.Looks;

/// <summary>A character's look, as sprite names and HTML colours. A null field leaves that part as it is.</summary>
public sealed class CharacterOutfitModel(
    ExpressionConfig? expressionConfig = null, string? hair = null, string? hairColor = null, string? clothes = null,
    string? skinColor = null, string? backpack = null, string? wheelbarrow = null)
{
    public string? Hair { get; set; } = hair;
    public string? HairColor { get; set; } = hairColor;

    /// <summary>A clothing sheet, whose sprites are named after it and a body part: "default_1_Torso".</summary>
    public string? Clothes { get; set; } = clothes;

    public string? SkinColor { get; set; } = skinColor;

    /// <summary>A single face, used only when there is no <see cref="ExpressionConfig"/>.</summary>
    public Expression? Expression { get; set; }

    public ExpressionConfig? ExpressionConfig { get; set; } = expressionConfig;
    public string? Backpack { get; set; } = backpack;
    public string? Wheelbarrow { get; set; } = wheelbarrow;

    public string? Name => Clothes;

    /// <summary>A look of the caller's own: the catalog's looks change with the next outfit that is tried on.</summary>
    public CharacterOutfitModel Copy() => (CharacterOutfitModel)MemberwiseClone();
}
