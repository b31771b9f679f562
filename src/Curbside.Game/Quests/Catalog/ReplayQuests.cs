/*
 * Lists, world by world, the quests that a replay uses in place of others. Apart from the booth
 * level goal in world 1, they are coin quests tied to a product tag, so they carry a factor
 * instead of a finished amount. QuestRow.ToQuest turns that factor into coins, and takes the step
 * on the curve from the quest id and the world. An id therefore has to lie in the block of 30 that
 * belongs to the world it is listed under. Within each world the ids rise and the factors never
 * fall.
 */
using static Curbside.Game.Booths.Products.ProductCatalog.ProductTags;
using static Curbside.Game.Quests.Catalog.QuestRow;

namespace Curbside.Game.Quests.Catalog;

/// <summary>Stand-ins for the quests about cards, stars, boxes and ads while a world is replayed.</summary>
static class ReplayQuests
{
    /// <summary>
    /// Each call builds a new dictionary with new rows, so a caller that looks things up often
    /// should keep the result. The keys run from 1 to 25, and indexing with another world throws.
    /// The same key written twice would not fail: the later array would replace the earlier one.
    /// Pass a row's own key to ToQuest: quest 277 under world 10 gets step 277 - 270 = 7, but with
    /// world 9 it would get 37. Quest 631 names step 11, where its id alone would give 1. Quest 8
    /// has no factor, so its 20 is the booth level itself.
    /// </summary>
    public static Dictionary<int, QuestRow[]> ByWorld() => new()
    {
        [1] =
        [
            BoothLevel(8, booth: 5, 20),
        ],
        [2] =
        [
            EarnWithTag(42, European, factor: 100),
            EarnWithTag(46, Crunchy, factor: 500),
            EarnWithTag(51, American, factor: 1000),
        ],
        [3] =
        [
            EarnWithTag(61, Spicy, factor: 100),
            EarnWithTag(70, Salty, factor: 1000),
            EarnWithTag(77, European, factor: 1500),
            EarnWithTag(78, American, factor: 2000),
        ],
        [4] =
        [
            EarnWithTag(91, Flashy, factor: 100),
            EarnWithTag(97, American, factor: 500),
            EarnWithTag(109, Cheesy, factor: 1000),
        ],
        [5] =
        [
            EarnWithTag(122, Healthy, factor: 100),
            EarnWithTag(124, American, factor: 300),
            EarnWithTag(127, Sweet, factor: 700),
            EarnWithTag(131, Crunchy, factor: 1000),
            EarnWithTag(136, Creamy, factor: 2000),
            EarnWithTag(140, European, factor: 3000),
        ],
        [6] =
        [
            EarnWithTag(151, Fruity, factor: 100),
            EarnWithTag(154, Spicy, factor: 300),
            EarnWithTag(158, European, factor: 500),
            EarnWithTag(166, Sweet, factor: 1000),
            EarnWithTag(170, Salty, factor: 2000),
        ],
        [7] =
        [
            EarnWithTag(182, Asian, factor: 200),
            EarnWithTag(187, American, factor: 500),
            EarnWithTag(196, Crunchy, factor: 2000),
            EarnWithTag(199, Healthy, factor: 3000),
        ],
        [8] =
        [
            EarnWithTag(212, Cold, factor: 100),
            EarnWithTag(217, Fruity, factor: 500),
            EarnWithTag(221, European, factor: 1000),
            EarnWithTag(226, American, factor: 1500),
            EarnWithTag(230, Crunchy, factor: 2000),
        ],
        [9] =
        [
            EarnWithTag(247, Crunchy, factor: 500),
            EarnWithTag(256, Asian, factor: 1000),
            EarnWithTag(260, Salty, factor: 2000),
        ],
        [10] =
        [
            EarnWithTag(277, Cold, factor: 400),
            EarnWithTag(286, Sweet, factor: 1500),
            EarnWithTag(290, Spicy, factor: 3000),
        ],
        [11] =
        [
            EarnWithTag(301, European, factor: 100),
            EarnWithTag(310, Hot, factor: 500),
            EarnWithTag(318, Cheesy, factor: 1000),
            EarnWithTag(320, Fluffy, factor: 2500),
        ],
        [12] =
        [
            EarnWithTag(331, Salty, factor: 200),
            EarnWithTag(337, Fruity, factor: 1000),
            EarnWithTag(349, American, factor: 2000),
        ],
        [13] =
        [
            EarnWithTag(362, Cold, factor: 200),
            EarnWithTag(367, Crunchy, factor: 1000),
            EarnWithTag(376, Hot, factor: 1500),
            EarnWithTag(379, Asian, factor: 3000),
        ],
        [14] =
        [
            EarnWithTag(392, Salty, factor: 100),
            EarnWithTag(397, Healthy, factor: 300),
            EarnWithTag(401, Spicy, factor: 1000),
            EarnWithTag(406, European, factor: 1000),
            EarnWithTag(410, American, factor: 2000),
        ],
        [15] =
        [
            EarnWithTag(427, Fluffy, factor: 500),
            EarnWithTag(436, Creamy, factor: 1500),
            EarnWithTag(440, Healthy, factor: 3000),
        ],
        [16] =
        [
            EarnWithTag(451, Hot, factor: 100),
            EarnWithTag(460, Fluffy, factor: 500),
            EarnWithTag(468, American, factor: 1000),
            EarnWithTag(470, Flashy, factor: 2000),
        ],
        [17] =
        [
            EarnWithTag(481, Hot, factor: 200),
            EarnWithTag(487, American, factor: 1000),
            EarnWithTag(499, Healthy, factor: 2000),
        ],
        [18] =
        [
            EarnWithTag(512, Fruity, factor: 100),
            EarnWithTag(517, Crunchy, factor: 400),
            EarnWithTag(526, Fluffy, factor: 1500),
            EarnWithTag(529, Salty, factor: 3000),
        ],
        [19] =
        [
            EarnWithTag(542, American, factor: 100),
            EarnWithTag(547, Umami, factor: 300),
            EarnWithTag(551, Hot, factor: 1000),
            EarnWithTag(556, European, factor: 1000),
            EarnWithTag(560, American, factor: 2000),
        ],
        [20] =
        [
            EarnWithTag(577, Sweet, factor: 500),
            EarnWithTag(586, Spicy, factor: 1500),
            EarnWithTag(590, Umami, factor: 3000),
        ],
        [21] =
        [
            EarnWithTag(601, Healthy, factor: 100),
            EarnWithTag(610, Flashy, factor: 500),
            EarnWithTag(618, Cheesy, factor: 1000),
            EarnWithTag(620, American, factor: 2000),
        ],
        [22] =
        [
            EarnWithTag(631, Spicy, factor: 200, step: 11),
            EarnWithTag(637, Cold, factor: 1000),
            EarnWithTag(649, Fluffy, factor: 2000),
        ],
        [23] =
        [
            EarnWithTag(662, Flashy, factor: 100),
            EarnWithTag(667, Cheesy, factor: 400),
            EarnWithTag(676, Crunchy, factor: 1500),
            EarnWithTag(679, European, factor: 3000),
        ],
        [24] =
        [
            EarnWithTag(692, Salty, factor: 100),
            EarnWithTag(697, Hot, factor: 300),
            EarnWithTag(701, American, factor: 1000),
            EarnWithTag(706, European, factor: 2000),
            EarnWithTag(710, Crunchy, factor: 2000),
        ],
        [25] =
        [
            EarnWithTag(727, Cold, factor: 500),
            EarnWithTag(736, Fruity, factor: 1500),
            EarnWithTag(740, Sweet, factor: 3000),
        ],
    };
}
