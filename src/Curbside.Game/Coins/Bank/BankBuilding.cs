namespace Curbside.Game.Coins.Bank;

/// <summary>The picture of the bank: the house, its safe and the add-ons beside that.</summary>
public sealed class BankBuilding : Node
{
    readonly SpriteNode stationSprite = new(), firstAddonSprite = new(), secondAddonSprite = new();

    public BankBuilding() =>
        this.Holding(stationSprite, safe, firstAddonSprite.At(-1.25f, -0.1f), secondAddonSprite.At(1.25f, -0.1f));

    public Safe safe { get; } = new();

    public void ShowLevel(int level)
    {
        safe.UpdateUI(level);
        stationSprite.Sprite = BankCatalog.GetBankStationSprite(level);
        firstAddonSprite.Sprite = BankCatalog.GetFirstAddonSprite(level);
        secondAddonSprite.Sprite = BankCatalog.GetSecondAddonSprite(level);
    }
}
