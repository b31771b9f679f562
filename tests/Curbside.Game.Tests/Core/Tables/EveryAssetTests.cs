/*
 * Pictures, texts and sounds that the game can ask for are checked against what exists. The main
 * theory runs once per language: it launches a late game, takes named lookups from `Sources`, runs
 * each through `Miss` and reports the failures together. The other tests read the game's source
 * code with regular expressions, collect the names written there and compare them with the sound
 * table, the content or the translations. Those searches also assert a minimum number of finds,
 * because a pattern that matched nothing would otherwise pass.
 */
using System.Text.RegularExpressions;
using Curbside.Game.Battles.Ladder;
using Curbside.Game.Booths.Products;
using Curbside.Game.Booths.Supply;
using Curbside.Game.Booths.Trucks;
using Curbside.Game.Characters.Influencers;
using Curbside.Game.Characters.Looks;
using Curbside.Game.Characters.Outfits;
using Curbside.Game.Characters.Rig;
using Curbside.Game.Coins.Bank;
using Curbside.Game.Coins.Collector;
using Curbside.Game.Coins.Trailers;
using Curbside.Game.Core.Sprites;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Quests.Catalog;
using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Rewards.Boxes;
using Curbside.Game.Rewards.Daily;
using Curbside.Game.Rewards.Lab;
using Curbside.Game.Rewards.LuckyWheel;
using Curbside.Game.Shell.Audio;
using Curbside.Game.Shell.Map;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;
using Curbside.Game.Store.Catalog;
using Curbside.Game.Store.Offers;
using Curbside.Game.Tests.Shell.Text;
using Curbside.Game.Worlds.OldWorld.Home;
using Curbside.Game.Worlds.Replay;
using Curbside.Game.Worlds.Scenery.Themes;
using static Curbside.Game.Characters.Looks.CharactersSpriteCatalog;

namespace Curbside.Game.Tests.Core.Tables;

/// <summary>
/// Asks every table and every rule that makes up a name for all that it can ask for, through the game's own lookups, and
/// lists what is not there.
/// </summary>
public class EveryAssetTests
{
    /// <summary>
    /// Stations, trucks and trailers are asked for at each level from 1 to 1000, while `Looks`
    /// takes every 25th of these.
    /// </summary>
    static readonly int[] Levels = [.. Enumerable.Range(1, 1000)];
    /// <summary>
    /// Keys of zero or below are left out of the checks on worlds.
    /// </summary>
    static readonly int[] Worlds = [.. GameConstants.WorldsConfig.Keys.Where(world => world > 0)];

    /// <summary>What the lookups log when they answer with a stand-in, or with nothing.</summary>
    static readonly string[] Complaints =
    [
        "not found returning error sprite", "Translation Key:", "Unable to find sprite", "Couldn't load sprite",
        "No Sprite for currency", "not defined for", "not configured for", "Infotext for component",
    ];

    /// <summary>Stands for a picture that a rule rightly leaves out, such as a ribbon before the first is earned.</summary>
    static readonly object Nothing = new();

    /// <summary>
    /// The codes come from the game's own list, so a language added there gets its own test case
    /// without a change here.
    /// </summary>
    public static TheoryData<string> Codes => [.. LanguageManager.Languages.Select(language => language.Code)];

    [Theory]
    [MemberData(nameof(Codes))]
    public void Every_picture_and_text_that_a_table_or_rule_asks_for_is_there(string code)
    {
        using var game = new TestGame();
        // The complaints are allowed in the log because `Miss` reads them and turns them into
        // entries of the list, so one missing picture does not hide the next.
        foreach (var complaint in Complaints)
            game.Log.AllowErrors(complaint);
        game.WithSave(LateGame.State(game.Now, world: 4)).Launch();
        // The language is set before the first lookup, so that texts are asked for in it. A code
        // that is refused ends the test here.
        Assert.True(LanguageManager.SetLanguage(code));

        var misses = new List<string>();
        // Lookups run one at a time inside `Miss`, with the game already launched. `Miss` catches
        // nothing, so an exception in a lookup ends the whole run and is not listed as a miss.
        foreach (var (source, asks) in Sources())
            foreach (var (what, lookup) in asks())
                if (Miss(game, lookup) is { } miss)
                    misses.Add($"{source}, {what}: {miss}");

        // The count covers all misses, but the message lists just the first 100 to stay readable.
        Assert.True(misses.Count == 0, $"{misses.Count} misses:\n{string.Join("\n", misses.Take(100))}");
    }

    /// <summary>
    /// The search goes line by line and takes quoted names made up of letters alone that begin with
    /// a capital. A name on a different line from the call that plays it is seen only if its own
    /// line also matches the first pattern.
    /// </summary>
    [Fact]
    public void Every_sound_that_the_code_plays_is_in_the_table()
    {
        // The names that code plays: those on a line that plays a sound or hands one on to be played.
        var played = (
            from file in SourceFiles()
            from line in File.ReadLines(file)
            where Regex.IsMatch(line, @"AudioManager|\bsound\b|Stream\(|Milestone\(")
            from match in Regex.Matches(line, "\"([A-Z][A-Za-z]+)\"")
            select match.Groups[1].Value).ToHashSet();
        var table = AudioManager.sounds.Select(sound => sound.name).ToList();

        // An empty set would pass the next check whatever the table held, so the search must first
        // prove that it works.
        Assert.True(played.Count > 20, "The search found no sounds.");
        // The comparison goes one way: a sound in the table that no searched line names is no
        // failure.
        Assert.Empty(played.Except(table));
        // Names in the table must be unique; a name listed twice makes the distinct count smaller
        // than the full one.
        Assert.Equal(table.Count, table.Distinct().Count());
    }

    [Fact]
    public void Every_picture_that_the_code_names_outright_is_drawn()
    {
        // A name in quotes that a picture is asked for by, unless it is the start of a longer name.
        const string call = @"(?:Kit\.|ResourcesHelper\.|Paint\.|(?<![.\w]))"
            + @"(?:Sprite|Icon|Picture|IconButton|GetSpriteByName|GetSpriteFromSingleFile|Shape|Part|Panel|Burst|Large|Named)";
        // Each file is read whole, so the name may stand on the line after the bracket.
        // `Kit.Sprite("burger_6")` gives `burger_6`, while a quoted part followed by a plus sign
        // is passed over, and so is an interpolated string, since its dollar sign comes before the
        // quote.
        var named = (
            from file in SourceFiles()
            from match in Regex.Matches(File.ReadAllText(file), call + @"\(\s*""([^""]+)""(?!\s*\+)")
            select match.Groups[1].Value).ToHashSet();

        var missing = named.Where(name => TestGame.Content.Find(name) is null).ToList();

        Assert.True(named.Count > 100, "The search found no pictures.");
        Assert.Empty(missing);
    }

    [Fact]
    public void Every_text_that_the_code_fills_in_holds_each_parameter_it_is_given_in_every_language()
    {
        // Each language is read once and kept by its code, since the query below goes through all
        // of them for each term.
        var texts = LanguageManager.Languages.ToDictionary(language => language.Code, language => TranslationTests.Read(language.Code));
        var filled = SourceFiles().SelectMany(FilledTerms).ToList();

        Assert.True(filled.Count > 40, "The search found no texts with parameters.");
        // The query yields one line for each parameter that a text lacks. For `LEVEL`, the text
        // may hold either `{LEVEL}` or `{[LEVEL]}`. A key missing from a language counts as a
        // failure for each of its parameters, and a term found with no parameters yields nothing.
        Assert.Empty(
            from term in filled
            from language in texts
            from parameter in term.Parameters
            where !language.Value.TryGetValue(term.Key, out var text)
                || !(text.Contains($"{{{parameter}}}") || text.Contains($"{{[{parameter}]}}"))
            select $"{language.Key} {term.Key} {parameter}");
    }

    /// <summary>What went wrong with one lookup, or null.</summary>
    static string? Miss(TestGame game, Func<object?> lookup)
    {
        // The length of the log is noted first, so that just the lines written during this lookup
        // count against it. Complaints from the launch or from earlier lookups are skipped.
        var logged = game.Log.Lines.Count;
        var found = lookup();
        var complaints = game.Log.Lines.Skip(logged).Where(line => Complaints.Any(line.Contains)).ToList();
        if (complaints.Count > 0)
            return string.Join("; ", complaints);

        // An array holds several answers to one question, and each fault is given its place
        // counted from 1: a null in second place reads "#2 nothing". Any other result is judged as
        // a single answer.
        IEnumerable<string?> faults = found is object?[] several
            ? several.Index().Select(each => Fault(each.Item) is { } fault ? $"#{each.Index + 1} {fault}" : null)
            : [Fault(found)];
        var said = faults.OfType<string>().ToList();
        return said.Count > 0 ? string.Join("; ", said) : null;

        // Whatever is not null, the error sprite or an empty string counts as found. The `Nothing`
        // object therefore passes, which is how a lookup marks a gap that is allowed.
        static string? Fault(object? found) => found switch
        {
            null => "nothing",
            Sprite { Name: "notFound" } => "the error sprite",
            "" => "no text",
            _ => null,
        };
    }

    /// <summary>
    /// Each group is a delegate, so its questions are not made until the test reaches it, after the
    /// launch and the choice of language. To cover a new table, add a group here. A lookup that may
    /// rightly return null needs `?? Nothing`, or the null is reported as a miss. Entries whose
    /// sprite name is empty are filtered out in the shop group. A lambda that returns a list in
    /// brackets goes to the `Each` that takes several lookups, and its answers are then numbered in
    /// the report.
    /// </summary>
    static IEnumerable<(string Source, Func<IEnumerable<(string What, Func<object?> Lookup)>> Asks)> Sources() =>
    [
        ("worlds", () => Worlds.SelectMany(world => Asks(GameConstants.WorldsConfig[world], world))),
        ("map", () => [
            .. Range(1, 6, id => $"continent {id}",
                id => [MapConfig.GetIslandGroupBackgroundSprite(id), MapConfig.GetIslandGroupName(id)]),
            .. Each(MapConfig.islandPositions.Keys, id => $"island {id}",
                id => new MapIslandUI(id, new(MapTitles.Of(MapConfig.GetIslandTitlePosition(id)))).Node),
            .. Each(OldWorldMapConfig.locations.Keys, id => $"ground of world {id}", id => new GroundIcon(id).Node)]),
        ("currencies", () => [
            .. Each(Worlds, world => $"world {world}", CurrencyCatalog.GetCurrencyForWorld),
            .. Each(Enum.GetValues<Currency>(), currency => $"{currency}", Kit.Sprite)]),
        ("rarities", () => Each(Enum.GetValues<Rarity.Enum>(), rarity => $"{rarity}", rarity => [
            Rarity.GetCardIconByRariy(rarity), Rarity.GetCardsIconByRariy(rarity),
            Rarity.GetNameStringForRarityShort(rarity), Rarity.GetNameStringForRarityLong(rarity)])),
        ("products", () => [
            .. Each(ProductCatalog.catalog.Values, product => $"{product.ID}", product => [
                Kit.Sprite(product.IconName), ProductCatalog.GetProductName(product.ID)]),
            .. Each(ProductCatalog.Cuisines, type => $"{type}", type => ProductCatalog.GetProductTypeName(type)),
            .. Each(Enum.GetValues<ProductCatalog.ProductTags>(), tag => $"#{tag}", ProductCatalog.GetHashtagName)]),
        ("trucks", () => [
            .. from type in ProductCatalog.Cuisines
               from level in Levels
               select Ask($"{type} at level {level}", () => OwnTruck(type, level)),
            .. Each(Levels, level => $"level {level}", level => [
                BoothCatalog.GetCoinTrailerSprite(level), BoothCatalog.GetCarpetSprites(level).First ?? Nothing,
                BoothCatalog.GetCarpetSprites(level).Second ?? Nothing, BoothCatalog.GetRibbonSprite(level) ?? Nothing,
                BoothCatalog.GetProductivityBoostSprite(level) ?? Nothing, BoothCatalog.GetSpeedBoostSprite(level) ?? Nothing,
                TrailerCatalog.GetTrailerWheels(level), TrailerCatalog.GetTrailerPanel(level),
                TrailerCatalog.GetTrailerBottom(level)])]),
        ("stations", () => Each(Levels, level => $"level {level}", level => [
            PacketsCatalog.GetFlatPacketsSprite(level), PacketsCatalog.GetFlyingPacketsSprite(level),
            CoinCollectCatalog.GetStationSprite(level), CoinCollectCatalog.GetStationBackgroundSprite(level) ?? Nothing,
            CoinCollectCatalog.GetBoxSprite(level), BankCatalog.GetBankStationSprite(level),
            BankCatalog.GetFirstAddonSprite(level) ?? Nothing, BankCatalog.GetSecondAddonSprite(level) ?? Nothing,
            .. Enum.GetValues<BankCatalog.VaultElement>().Select(part => BankCatalog.GetVaultSprite(level, part))])),
        ("cards", () => [
            .. Each(InfluencerCatalog.catalog.Values, person => $"{person.ID}",
                person => [Kit.Sprite(person.IconName), Kit.Sprite(person.IconName_2)]),
            .. Each(BattleCatalog.enemyInfluencers.Values, rival => $"rival {rival.ID}", rival => Kit.Sprite(rival.iconName))]),
        ("looks", Looks),
        ("emojis", () => Each(Enum.GetValues<EmotionUtils.Emotion>().SelectMany(emotion => Enumerable.Repeat(emotion, 20)),
            emotion => $"{emotion}", emotion => EmojiCatalog.GetEmoji(emotion) ?? Nothing)),
        ("outfits", () => [
            .. Each(Enum.GetValues<OutfitBoostCatalog.BoostTypes>(), type => $"{type}", type => [
                OutfitBoostCatalog.GetBoostIcon(type), OutfitBoostCatalog.MiniIconSpriteForBoostType(type, true),
                OutfitBoostCatalog.MiniDescriptionByType(type)]),
            .. Each(OutfitKeysOwned(), key => key, key => [
                OutfitBoostCatalog.GetMiniIconForActiveBoost(key), OutfitBoostCatalog.GetMiniIconForPassiveBoost(key),
                CharactersSpriteOutfitCatalog.OutfitNameAndDescription(key).Name,
                CharactersSpriteOutfitCatalog.OutfitNameAndDescription(key).Description.Trim('"')])]),
        ("boxes", () => Each(
            [BoxCatalog.BoxTypes.SmallBox, BoxCatalog.BoxTypes.BigBox, BoxCatalog.BoxTypes.NewWorldBox, BoxCatalog.BoxTypes.MegaBox],
            box => box, box => [BoxCatalog.BoxTypes.SpriteForBoxType(box), BoxCatalog.BoxTypes.DisplayName(box)])
            .Append(Ask("tutorial box", () => BoxCatalog.BoxTypes.SpriteForBoxType(BoxCatalog.BoxTypes.TutorialBox)))),
        ("daily rewards", () => [
            .. Each(Enum.GetValues<DailyRewardCatalog.DailyRewardType>(), type => $"{type}", DailyRewardCatalog.GetSpriteForReward),
            .. Range(1, 60, day => $"day {day}", day => [DailyRewardCatalog.TupleForRewardDisplay(day).Title])]),
        ("lucky wheel", () => Each(Enum.GetValues<LuckyWheelCatalog.SpinBonusReward>(), reward => $"{reward}",
            reward => LuckyWheelCatalog.GetRewardSprite(reward).Sprite)),
        ("lab", () => [
            .. Each(Enum.GetValues<LabHandler.UpgradeTypes>(), type => $"{type}", type => [
                LabHandler.NameIconForUpgrade(type).Icon, LabHandler.NameIconForUpgrade(type).Name]),
            .. Range(0, LabHandler.MaxUpgradeLevel + 1, level => $"level {level}", level => [
                LabHandler.GetUpgradeSpriteForDisplay(level, 1), LabHandler.GetUpgradeSpriteForDisplay(level, 2)])]),
        ("quests", () => [
            .. Each(QuestCatalog.catalog.Keys.Union(QuestCatalog.replayOptionalCatalog.Keys), key => $"{key}", key => [
                QuestCatalog.QuestSpriteByID(key), QuestCatalog.QuestDescriptionByID(key)]),
            .. Each(QuestCatalog.notifications, entry => $"{entry.Key}", entry => Kit.Sprite(entry.Value.SpriteName))]),
        ("boosts", () => [
            .. Each(Boosts(), boost => $"{boost.BoostType} x{boost.Factor} {boost.LengthS} s",
                boost => Kit.Sprite(BoostCatalog.GetBoostIconNameByProperties(boost.BoostType, boost.Factor, boost.LengthS))),
            .. Each(Worlds, world => $"balloon of world {world}",
                world => Kit.Sprite(BoostBalloonCatalog.GetBalloonBase(world) ?? "BoostBalloonBase"))]),
        ("shop", () => [
            .. Each(PurchaseCatalog.IG_catalog.Where(item => item.Value.spriteName != ""), item => item.Key,
                item => Kit.Sprite(item.Value.spriteName)),
            .. Each(PurchaseCatalog.IG_catalog.Keys.Where(key => key.StartsWith("Boost") || key.Contains("Box")
                || key.StartsWith("InstantGold")), key => key, key => PurchaseCatalog.GetItemName(key)),
            .. from product in PurchaseCatalog.IAP_catalog
               from line in product.Value
               where line.spriteName != ""
               select Ask($"{product.Key.Key} {line.item_type}", () => Kit.Sprite(line.spriteName)),
            .. Each(SpecialOfferPrefabCatalog.Skins, skin => skin.Key.Key, skin => [
                Kit.Sprite(skin.Value.Emblem), skin.Value.Title.ToString(), skin.Value.Size?.ToString() ?? Nothing])]),
        ("battles", () => [
            .. Each(BattleCatalog.catalog.Keys, id => $"rival {id}", id => [
                ResourcesHelper.GetSpriteFromSheet(new("enemy_cards", $"enemy_{id}_1")),
                ResourcesHelper.GetSpriteFromSheet(new("enemy_cards_userFacing", $"enemy_{id}_2")),
                BattleEnemyCatalog.GetEnemyCard(id, userFacing: true), BattleEnemyCatalog.GetEnemyCard(id, userFacing: false),
                ResourcesHelper.GetSpriteFromSheet(BattleEnemyCatalog.enemyTrucks[id])])]),
        ("replays", () => [
            .. Each(Enum.GetValues<WorldReplayCatalog.EventInstanceType>(), mode => $"{mode}", mode => [
                WorldReplayCatalog.GetBackgroundPattern(mode), WorldReplayCatalog.GetCurrentLocationIcon(mode),
                WorldReplayCatalog.GetModeTitleText(mode)]),
            .. Each(WorldReplayCatalog.eventElementCatalog.Keys, id => $"replay {id}", id => [
                WorldReplayCatalog.GetReplayModeIcon(id), WorldReplayCatalog.GetModeDescriptionText(id)])]),
        ("scenery", () => Worlds.SelectMany(world => Scenery(world))),
        ("information", () => Each(["gems", "hashtags", "manager", "startokens", "InfoQuestBar"], key => key,
            key => InfoCatalog.GetInfotextFor(key))),
    ];

    /// <summary>
    /// The level icon is asked for twice, since `GetSprite` and `GetSpriteFromSheet` are separate
    /// lookups and both must find it. A path sprite called "none" means that there is no picture,
    /// so it is not asked for. Just the first of the supply sprites is checked.
    /// </summary>
    static IEnumerable<(string, Func<object?>)> Asks(WorldConfig world, int id) =>
    [
        Ask($"world {id} tile", () => ResourcesHelper.GetSprite(world.levelBackgroundTile)),
        Ask($"world {id} icon", () => ResourcesHelper.GetSprite(world.levelIcon)),
        Ask($"world {id} icon in its sheet", () => ResourcesHelper.GetSpriteFromSheet(world.levelIcon)),
        Ask($"world {id} marketing", () => ResourcesHelper.GetSprite(world.marketing_sprite)),
        Ask($"world {id} balloon", () => ResourcesHelper.GetSprite(world.supply_sprites[0])),
        .. world.booth_path_sprites.Where(path => path.sprite != "none")
            .Select(path => Ask($"world {id} path {path.sprite}", () => ResourcesHelper.GetSprite(path))),
    ];

    /// <summary>Each type of truck has its own look at every level; another type's look does not count.</summary>
    static object? OwnTruck(ProductCatalog.ProductType type, int level)
    {
        var sprite = BoothCatalog.GetBoothSprite(type, level);
        // The underscore after the mapped value keeps one value from matching a longer one that
        // begins with it. A sprite of another type becomes null, which `Miss` reports as
        // "nothing".
        return sprite.Name.StartsWith($"v2_{BoothCatalog.productTruckMapping[type]}_") ? sprite : null;
    }

    /// <summary>
    /// The looks are put together first, and then each is split into its hair, clothes, bag,
    /// wheelbarrow and face, with one question for each part it has.
    /// </summary>
    static IEnumerable<(string, Func<object?>)> Looks()
    {
        // Customers and cooks are drawn at random, so they are sampled many times and a run covers
        // just the looks it happens to draw. The others come from fixed tables or keys. Outfit
        // keys are told apart by their prefix: FI is tried on managers 1 to 12, and CM and BC at
        // levels 25, 50 and so on up to 1000. A key with neither of the last two prefixes gives
        // null there.
        IEnumerable<(string Who, CharacterOutfitModel? Look)> everybody =
        [
            .. Enumerable.Range(0, 300).Select(i => ("a customer", (CharacterOutfitModel?)GetRandomCustomerOutfit(i == 0))),
            .. Enumerable.Range(0, 100).Select(_ => ("a cook", (CharacterOutfitModel?)GetRandomTruckCharacter())),
            .. Enumerable.Range(0, 100).Select(_ =>
                ("a customer's face", (CharacterOutfitModel?)new CharacterOutfitModel(GetRandomCustomerExpressionConfig()))),
            ("the supply balloon", SupplyBalloonInfluencerOutfit), ("the distributor", SupplyDistributorInfluencerOutfit),
            ("the representative", boothRepresentative), ("the marketer", marketingCharacterOutfit),
            ("the carrier", coinCollectCharacterOutfit), ("the wheel's host", GetLuckyWheelCharacterOutfit()),
            .. InfluencerCatalog.catalog.Keys.Select(id => ($"card {id}", GetInfluencerOutfit(id))),
            .. Enumerable.Range(1, 7).Select(world => ($"the manager of old world {world}", GetFestivalManagerOutfit(world))),
            .. from manager in Enumerable.Range(1, 12)
               from key in OutfitKeysOwned().Where(key => key.StartsWith("FI"))
               select ($"manager {manager} in {key}", GetFixedInfluencerTryOnOutfit(manager, key)?.Copy()),
            .. from level in Levels.Where(level => level % 25 == 0)
               from key in OutfitKeysOwned()
               select ($"{key} at level {level}", key.StartsWith("CM") ? GetCoinMessengerTryOnOutfit(level, key).Copy()
                   : key.StartsWith("BC") ? GetBankCollectTryOnOutfit(key).Copy() : null),
            .. CharactersSpriteOutfitCatalog.BC_dict_Manager.Concat(CharactersSpriteOutfitCatalog.CM_dict_Manager)
                .Select(entry => ($"station manager {entry.Key}", (CharacterOutfitModel?)entry.Value)),
            .. BattleEnemyCatalog.enemyOutfits.Concat(BattleEnemyCatalog.enemyInfluencerOutfits)
                .Select(entry => ($"rival {entry.Key}", (CharacterOutfitModel?)entry.Value)),
        ];
        foreach (var (who, look) in everybody)
        {
            // Null means that the combination has no look, as for an outfit key of another kind,
            // so it is passed over and not reported.
            if (look is null)
                continue;
            // The pattern variable is new for each look, so the lambda keeps the name read here
            // even though it runs later.
            if (look.Hair is { } hair)
                yield return Ask($"{who}'s hair", () => ResourcesHelper.GetSpriteByName(hair));
            // An outfit is stored as a base name to which the part is added; the torso is the part
            // checked.
            if (look.Clothes is { } clothes)
                yield return Ask($"{who}'s clothes", () => ResourcesHelper.GetOutfitSprite(clothes + "_Torso"));
            if (look.Backpack is { } backpack)
                yield return Ask($"{who}'s bag", () => ResourcesHelper.GetSpriteByName(backpack));
            if (look.Wheelbarrow is { } wheelbarrow)
                yield return Ask($"{who}'s wheelbarrow", () => ResourcesHelper.GetSpriteByName(wheelbarrow));

            // A look with an expression config is checked in each expression type, since any of
            // these faces may be shown. Without a config it has one fixed expression, which may be
            // null.
            IEnumerable<Expression?> faces = look.ExpressionConfig is { } config
                ? [.. Enum.GetValues<Expression.ExpressionType>().Select(type => config[type])]
                : [look.Expression];
            // Eyes, brows and mouth are gathered from all faces of the look, and `Distinct` keeps
            // a part shared by several expressions from being asked for again. Null or empty means
            // that the face lacks that part.
            foreach (var part in faces.SelectMany(face => new[] { face?.Eyes, face?.EyeBrows, face?.Mouth }).Distinct())
                if (!string.IsNullOrEmpty(part))
                    yield return Ask($"{who}'s face", () => ResourcesHelper.GetSpriteByName(part));
        }
    }

    static IEnumerable<(string, Func<object?>)> Scenery(int world)
    {
        var theme = WorldThemes.For(world);
        // These are names, not pictures. Nooks are lists of props, so they are flattened before
        // their pieces are taken.
        IEnumerable<string> pieces =
        [
            "backdrop", .. theme.Landmarks.Select(prop => prop.Piece), .. theme.Nooks.SelectMany(nook => nook).Select(prop => prop.Piece),
            .. theme.Houses, .. theme.Trees, .. theme.Shrubs, .. theme.Cover, .. theme.Afloat,
        ];
        // One piece can appear in several lists of the theme, so repeats are dropped. A theme
        // without weather adds no question; the typed empty array gives the conditional a type,
        // which a bracketed list alone does not have.
        return
        [
            .. pieces.Distinct().Select(piece => Ask($"world {world}'s {piece}", () => theme.Piece(piece))),
            .. (theme.Weather is { } weather ? [Ask($"world {world}'s weather", () => Kit.Sprite(weather.SpriteName))]
                : Array.Empty<(string, Func<object?>)>()),
        ];
    }

    /// <summary>The outfits that a player can own, without the level or manager that a look adds to the key.</summary>
    static IEnumerable<string> OutfitKeysOwned() =>
        CharactersSpriteOutfitCatalog.AllOutfitDicts.SelectMany(table => table.Keys).Select(key => key[..4]).Distinct();

    /// <summary>
    /// The list is kept by hand, so a boost added to `BoostCatalog` is not checked until it is
    /// added here too.
    /// </summary>
    static IEnumerable<BoostModel> Boosts() =>
    [
        BoostCatalog.DoubleAdBoost, BoostCatalog.DoubleAdBoostR, BoostCatalog.DoublePermanent, BoostCatalog.CoinCollectorSpeed,
        BoostCatalog.IdleTimeIncrease, BoostCatalog.VIP, BoostCatalog.Temp_5_100, BoostCatalog.Temp_720_4,
        BoostCatalog.Temp_240_2, BoostCatalog.Temp_30_5, BoostCatalog.Temp_5_100_R, BoostCatalog.Temp_720_4_R,
        BoostCatalog.Temp_240_2_R, BoostCatalog.Temp_30_5_R,
    ];

    /// <summary>
    /// Pairs a description with a lookup that has not run yet, and gives the lambda its delegate
    /// type.
    /// </summary>
    static (string, Func<object?>) Ask(string what, Func<object?> lookup) => (what, lookup);

    /// <summary>
    /// The description is made as the keys are enumerated, but the lookup waits until `Miss` calls
    /// it, so what it logs is counted against the right question.
    /// </summary>
    static IEnumerable<(string, Func<object?>)> Each<T>(IEnumerable<T> keys, Func<T, string> what, Func<T, object?> lookup) =>
        keys.Select(key => Ask(what(key), () => lookup(key)));

    /// <summary>Several lookups for each key, made together.</summary>
    static IEnumerable<(string, Func<object?>)> Each<T>(IEnumerable<T> keys, Func<T, string> what, Func<T, object?[]> lookups) =>
        keys.Select(key => Ask(what(key), () => lookups(key)));

    /// <summary>
    /// The second argument is a count, not the last number: `Range(0, MaxUpgradeLevel + 1, ...)`
    /// covers levels 0 to `MaxUpgradeLevel`, both included.
    /// </summary>
    static IEnumerable<(string, Func<object?>)> Range(int first, int count, Func<int, string> what, Func<int, object?[]> lookups) =>
        Each(Enumerable.Range(first, count), what, lookups);

    /// <summary>
    /// The terms of a file that are given parameters, as in <c>Terms.StationLevel.With("LEVEL", level)</c>, with the names
    /// of those parameters. Terms held in variables are left out.
    /// </summary>
    static IEnumerable<(string Key, List<string> Parameters)> FilledTerms(string file)
    {
        const string home = @"Curbside\.Game\.Shell\.Text\.ScriptLocalization";
        var code = File.ReadAllText(file);
        // Maps each alias to the category it stands for. An alias for `ScriptLocalization` as a
        // whole has no second group, so it maps to an empty string, and the category must then be
        // written in the call.
        var aliases = Regex.Matches(code, $@"using (\w+) = {home}(?:\.(\w+))?;")
            .ToDictionary(match => match.Groups[1].Value, match => match.Groups[2].Value);
        // The class's own name works like an alias for the whole, so
        // `ScriptLocalization.Category.Term` is read by the same rule.
        aliases["ScriptLocalization"] = "";
        // Categories imported by a static using let the code write a term with nothing before it.
        var categories = Regex.Matches(code, $@"using static {home}\.(\w+);").Select(match => match.Groups[1].Value).ToList();

        // The pattern takes the whole dotted name before `.With(`, whatever it belongs to; calls
        // on things that are not terms are dropped further down.
        foreach (Match call in Regex.Matches(code, @"([\w.]+)\.With\("))
        {
            var parts = call.Groups[1].Value.Split('.');
            // The order of the cases matters. Two parts are first read as an alias of a category
            // and a term, and only then as a category and a term. A bare term takes the first
            // imported category that declares it. Longer names give null.
            var key = parts switch
            {
                [var alias, var term] when aliases.GetValueOrDefault(alias) is { Length: > 0 } category => $"{category}/{term}",
                [var alias, var category, var term] when aliases.GetValueOrDefault(alias) == "" => $"{category}/{term}",
                [var category, var term] => $"{category}/{term}", // Under a static using of all the categories.
                [var term] => categories.Select(category => $"{category}/{term}").FirstOrDefault(IsDeclared),
                _ => null,
            };
            // This check drops variables and unrelated `With` calls, whose made-up keys are not
            // declared.
            if (key is null || !IsDeclared(key))
                continue;

            // The arguments, up to the bracket that closes the call.
            var (end, depth) = (call.Index + call.Length, 1);
            // The depth starts at 1 for the bracket that the pattern has already consumed. In
            // `With("LEVEL", Of(x))` it goes to 2 at `Of(`, back to 1 and then to 0, which leaves
            // `end` just past the closing bracket.
            while (depth > 0)
                depth += code[end++] switch { '(' => 1, ')' => -1, _ => 0 };
            var arguments = code[(call.Index + call.Length)..end];
            // Parameter names are the quoted words made up of capital letters alone, so `"LEVEL"`
            // is taken and other strings among the arguments are not.
            yield return (key, [.. Regex.Matches(arguments, "\"([A-Z]+)\"").Select(match => match.Groups[1].Value)]);
        }
    }

    static bool IsDeclared(string key) => DeclaredKeys.Contains(key);

    /// <summary>
    /// The set is built on first use and then kept for the whole run, because `IsDeclared` is asked
    /// for every `With` call and for each imported category.
    /// </summary>
    static HashSet<string> DeclaredKeys => field ??= [.. TranslationTests.DeclaredKeys()];

    static IEnumerable<string> SourceFiles()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the folder of the built tests until it finds the one with the solution file,
        // so the searches need the tests to run inside the source tree.
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "Curbside.slnx")))
            root = root.Parent;
        // Root is null once the top of the drive has been passed without finding the solution.
        Assert.NotNull(root);
        // Just the game's own project is searched, so names quoted in the tests do not count as
        // used by the game.
        return Directory.EnumerateFiles(Path.Combine(root.FullName, "src", "Curbside.Game"), "*.cs", SearchOption.AllDirectories);
    }
}
