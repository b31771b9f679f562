/*
 * Supplies wardrobe texts as Terms built from "Outfits/" keys. Outfits are told apart by a letter,
 * with a Desc key and a Name key for each, and the assignment texts by the place an outfit goes
 * to. These links exist only in the names, so a caller must pick matching properties itself, and
 * adding a lettered outfit means adding both halves.
 */
namespace Curbside.Game.Shell.Text;

public static partial class ScriptLocalization
{
    /// <summary>Outfits and the wardrobe.</summary>
    public static class Outfits
    {
        public static Term Active => new("Outfits/Active");
        /// <summary>
        /// The AssignExt texts have a Sub and a Title for Bank, Mess and Truck. The tab keys use
        /// Bank, Messenger and Truck, so the tab's word cannot be reused to form the assignment
        /// key: TabMessenger goes with AssignExtMessSub.
        /// </summary>
        public static Term AssignExtBankSub => new("Outfits/AssignExtBankSub");
        public static Term AssignExtBankTitle => new("Outfits/AssignExtBankTitle");
        public static Term AssignExtMessSub => new("Outfits/AssignExtMessSub");
        public static Term AssignExtMessTitle => new("Outfits/AssignExtMessTitle");
        public static Term AssignExtNote => new("Outfits/AssignExtNote");
        public static Term AssignExtTruckSub => new("Outfits/AssignExtTruckSub");
        public static Term AssignExtTruckTitle => new("Outfits/AssignExtTruckTitle");
        public static Term AssignExtYouHave => new("Outfits/AssignExtYouHave");
        public static Term AssignShopTruckSub => new("Outfits/AssignShopTruckSub");
        public static Term AssignShopTruckTitle => new("Outfits/AssignShopTruckTitle");
        public static Term DescA => new("Outfits/DescA");
        public static Term DescB => new("Outfits/DescB");
        public static Term DescD => new("Outfits/DescD");
        public static Term DescE => new("Outfits/DescE");
        public static Term DescF => new("Outfits/DescF");
        public static Term DescH => new("Outfits/DescH");
        public static Term DescI => new("Outfits/DescI");
        public static Term DescJ => new("Outfits/DescJ");
        public static Term Keep => new("Outfits/Keep");
        public static Term NameA => new("Outfits/NameA");
        public static Term NameB => new("Outfits/NameB");
        public static Term NameD => new("Outfits/NameD");
        public static Term NameE => new("Outfits/NameE");
        public static Term NameF => new("Outfits/NameF");
        public static Term NameH => new("Outfits/NameH");
        public static Term NameI => new("Outfits/NameI");
        public static Term NameJ => new("Outfits/NameJ");
        public static Term Passive => new("Outfits/Passive");
        public static Term ResetTitle => new("Outfits/ResetTitle");
        public static Term SelectAnOutfit => new("Outfits/SelectAnOutfit");
        public static Term TabBank => new("Outfits/TabBank");
        public static Term TabMessenger => new("Outfits/TabMessenger");
        public static Term TabTruck => new("Outfits/TabTruck");
        public static Term TryAgain => new("Outfits/TryAgain");
        public static Term TypeAmount => new("Outfits/TypeAmount");
        /// <summary>
        /// A full key of its own, not TypeAmount and TypeSpeed joined together.
        /// </summary>
        public static Term TypeAmountSpeed => new("Outfits/TypeAmountSpeed");
        public static Term TypePiggy => new("Outfits/TypePiggy");
        public static Term TypeSpeed => new("Outfits/TypeSpeed");
        public static Term UnlockNew => new("Outfits/UnlockNew");
    }
}
