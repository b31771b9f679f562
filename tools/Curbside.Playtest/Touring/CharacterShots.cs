/*
 * Builds contact sheets of characters: random customers, emotions, activities, outfits to try on
 * and influencer portraits. Each sheet is fed by an iterator of captions and widgets. Moving
 * figures come from Live, which dresses a CharacterHandler and attaches a Director that carries
 * out the steps once the node starts. Outfits and portraits are still pictures and need no steps.
 */
using Curbside.Game.Characters.Influencers;
using Curbside.Game.Characters.Looks;
using Curbside.Game.Characters.Rig;
using Curbside.Game.Core.Sprites;
using static Curbside.Game.Characters.Looks.CharactersSpriteCatalog;
using static Curbside.Game.Characters.Looks.CharactersSpriteOutfitCatalog;
using static Curbside.Game.Characters.Rig.EmotionUtils;

namespace Curbside.Playtest.Touring;

static class CharacterShots
{
    public static IEnumerable<Shot> All =>
    [
        Shot.Sheet("CharacterHandler-customers", 7, Customers),
        Shot.Sheet("CharacterHandler-emotions", 4, Emotions) with { SettleSeconds = 1.6f },
        Shot.Sheet("CharacterHandler-activities", 3, Activities),
        Shot.Sheet("CharacterCanvasPrefab-outfits", 4, Outfits),
        Shot.Sheet("InfluencerCatalog-portraits", 4, Portraits),
    ];

    /// <summary>
    /// The 49 customers fill seven rows of seven. The remainder test gives a season outfit to
    /// indexes 15, 31 and 47.
    /// </summary>
    static IEnumerable<(string, Widget)> Customers() => Enumerable.Range(0, 49)
        .Select(i => GetRandomCustomerOutfit(isSeasonOutfit: i % 16 == 15))
        .Select(look => (look.Hair!, Live(look, 1.2f)));

    static IEnumerable<(string, Widget)> Emotions() => Enum.GetValues<Emotion>()
        .Select(emotion => ($"{emotion}", Live(GetRandomCustomerOutfit(), 1.6f, person => person.SetEmotion(emotion))));

    static IEnumerable<(string, Widget)> Activities()
    {
        yield return Doing("running", Run);
        yield return Doing("served", Run, person => person.SetFood(11));
        yield return Doing("boosted", Run, person => person.SpeedBoostAnimationIsActive(true));
        // The steps run in this order, so the bank outfit replaces the random one that Doing put
        // on first.
        yield return Doing("pushing", Run, Push, person => person.SetCharacterOutfit(GetBankCollectCharacterOutfit()));
        yield return Doing("speaking", person => person.ShowSpeechBubble("No coins here yet!", 0, CharacterHandler.size.m));
        yield return Doing("unlocked", person => person.PlayUnlockParticles(0.2f));
        // Gives four collectors, at levels 1, 101, 201 and 301.
        for (var level = 1; level < 400; level += 100)
            yield return ($"collector {level}", Live(GetCoinMessengerCharacterOutfit(level), 1.5f, Run));
        yield return Doing("ordering", person => person.ShowSpeechBubbleWithSalesAmount("#Sweet", "x3"));

        static (string, Widget) Doing(string label, params Action<CharacterHandler>[] steps) =>
            (label, Live(GetRandomCustomerOutfit(), 1.5f, steps));

        static void Run(CharacterHandler person) => person.character.SetMotion(Motion.Run, true);

        static void Push(CharacterHandler person)
        {
            person.character.IsPushing = true;
            person.Node.Insert(0, new SpriteNode(GetWheelbarrowSprite()));
        }
    }

    static IEnumerable<(string, Widget)> Outfits()
    {
        // The manager's number follows the position in the string, not the alphabet: D is at index
        // 2 and so goes with manager 3. Adding or removing a letter shifts the number of each one
        // after it.
        foreach (var (manager, letter) in "ABDEFHIJ".Index())
            yield return Still($"FI_{letter}", key => GetFixedInfluencerTryOnOutfit(manager + 1, key));
        foreach (var letter in "ABFHJ")
            yield return Still($"BC_{letter}", GetBankCollectTryOnOutfit);
        foreach (var letter in "ABFHI")
            yield return Still($"CM_{letter}", key => GetCoinMessengerTryOnOutfit(1, key));

        // The caption is looked up by the same key as the outfit. A try-on may return null, which
        // is passed on to the prefab as it is.
        static (string, Widget) Still(string key, Func<string, CharacterOutfitModel?> tryOn) =>
            (OutfitNameAndDescription(key).Name, new CharacterCanvasPrefab().Also(still => still.SetCharacterOutfit(tryOn(key))));
    }

    /// <summary>
    /// The cast is needed because a sequence of tuples holding Image does not convert to one of
    /// tuples holding Widget.
    /// </summary>
    static IEnumerable<(string, Widget)> Portraits() => InfluencerCatalog.catalog.Values
        .Select(card => (card.Name, (Widget)new Image(ResourcesHelper.GetSpriteByName(card.IconName))));

    /// <summary>
    /// The outfit is put on at once, but the steps are only handed over here and run later, in the
    /// order given.
    /// </summary>
    static Widget Live(CharacterOutfitModel look, float scale, params Action<CharacterHandler>[] steps)
    {
        var person = new CharacterHandler();
        person.SetCharacterOutfit(look);
        return person.Node.With(new Director(person, steps)).InWidget(scale, new(0.45f, 0.08f));
    }

    /// <summary>A character takes no emotion until it is on the stage.</summary>
    sealed class Director(CharacterHandler person, Action<CharacterHandler>[] steps) : Component
    {
        protected override void Start() => Array.ForEach(steps, step => step(person));
    }
}
