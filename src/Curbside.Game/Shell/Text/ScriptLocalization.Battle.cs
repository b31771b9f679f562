/*
 * Builds Terms for the battle texts from keys that start with "Battle/". The prefix keeps them
 * apart from equal names in the sibling classes: Battle.Select uses "Battle/Select" while
 * Buttons.Select uses "Buttons/Select", so swapping one for the other changes the key. Nothing is
 * cached or computed here.
 */
namespace Curbside.Game.Shell.Text;

public static partial class ScriptLocalization
{
    /// <summary>The battles against rivals.</summary>
    public static class Battle
    {
        public static Term Challenge => new("Battle/Challenge");
        public static Term ChooseInfluencer => new("Battle/ChooseInfluencer");
        public static Term ChooseProduct => new("Battle/ChooseProduct");
        public static Term CustomerWants => new("Battle/CustomerWants");
        public static Term Deselect => new("Battle/Deselect");
        public static Term GroupInfo => new("Battle/GroupInfo");
        public static Term InfluencerHint => new("Battle/InfluencerHint");
        public static Term Island => new("Battle/Island");
        public static Term IslandInfo => new("Battle/IslandInfo");
        public static Term Lost => new("Battle/Lost");
        public static Term LostHint => new("Battle/LostHint");
        public static Term Prizes => new("Battle/Prizes");
        public static Term Select => new("Battle/Select");
        public static Term SelectTitle => new("Battle/SelectTitle");
        /// <summary>
        /// A key of its own, not a form derived from SelectTitle. Nothing here looks at a count, so
        /// the code that reads these properties has to choose between the two.
        /// </summary>
        public static Term SelectTitleOne => new("Battle/SelectTitleOne");
        public static Term Selected => new("Battle/Selected");
        public static Term SlotInfluencer => new("Battle/SlotInfluencer");
        public static Term SlotProduct => new("Battle/SlotProduct");
        public static Term Stage => new("Battle/Stage");
        public static Term Start => new("Battle/Start");
        public static Term Title => new("Battle/Title");
        public static Term Won => new("Battle/Won");
        public static Term You => new("Battle/You");
    }
}
