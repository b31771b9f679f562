using Curbside.Game.Quests.Catalog;
using Curbside.Game.Shell.Text;

namespace Curbside.Game.Shell.Locks;

/// <summary>Tells a new player how far the quests still are from opening the shop.</summary>
public sealed class Popup_ShopLocked()
    : QuestLockPopup<Popup_ShopLocked>("icon_shop", ScriptLocalization.Shop.ShopTitle, FirstQuestForCards - 2)
{
    static int FirstQuestForCards =>
        QuestCatalog.catalog.First(quest => quest is { Key.World: 1, Value.Type: QuestCatalog.Types.UpgradeCards }).Key.ID;
}
