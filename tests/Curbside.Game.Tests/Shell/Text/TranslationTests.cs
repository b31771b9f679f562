/*
 * Compares the shipped text files with the terms that the code declares, and checks how parameters
 * and language names are handled. `Read` loads a language's JSON file directly and `DeclaredKeys`
 * collects the terms from `ScriptLocalization` by reflection, so neither depends on the language
 * in use. The completeness test sets these two against each other for each language on offer, and
 * the first-release test sets the declared terms against the fixed list in `FirstTerms`.
 * `LanguageManagerTests` uses `Read` too, to tell English from German on screen.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Curbside.Game.Shell.Text;

namespace Curbside.Game.Tests.Shell.Text;

public class TranslationTests
{
    /// <summary>
    /// Taken from the list of languages itself, so a language added there is tested without a
    /// change here, and fails until its file is complete.
    /// </summary>
    public static TheoryData<string> Codes => [.. LanguageManager.Languages.Select(language => language.Code)];

    /// <summary>
    /// English goes through the same checks as the others. For it the comparison of parameters is
    /// trivial, but missing, surplus and blank texts are still found.
    /// </summary>
    [Theory]
    [MemberData(nameof(Codes))]
    public void A_language_holds_exactly_the_games_terms_with_the_parameters_they_have_in_English(string code)
    {
        var english = Read("en");
        var texts = Read(code);

        // The difference is taken both ways: first terms that the file lacks, then texts in the
        // file that no term declares. Either assertion names the offending keys when it fails.
        // They also come before the lookup in `english` below, which would throw on a key that the
        // English file does not hold.
        Assert.Empty(DeclaredKeys().Except(texts.Keys));
        Assert.Empty(texts.Keys.Except(DeclaredKeys()));
        Assert.DoesNotContain(texts, text => string.IsNullOrWhiteSpace(text.Value));
        // Parameters are compared as sets, so a translation may reorder or repeat them. It may not
        // drop one, add one or translate its name, since the code fills them in by the English
        // name.
        Assert.DoesNotContain(texts, text => !Parameters(text.Value).SetEquals(Parameters(english[text.Key])));
    }

    /// <summary>The terms that the game has held from its first release, by category: every language provides them.</summary>
    const string FirstTerms = """
        Ads:      BoostAdText PopAdBankText PopAdBankTitle PopAdChestText PopAdChestTitle PopAdCollectText PopAdCollectTitle
                  PopAdCustomersText PopAdCustomersTitle PopAdFreeText PopAdFreeTitle PopAdGoldText PopAdGoldTitle
                  WelcomeBackBoost WelcomeDoubled WelcomeSubtitle WelcomeTimeAway WelcomeTitle
        Box:      FreeButtonNoRdy FreeButtonOneRdy FreeDesc FreeOneRdy FreeSubButtonAfter FreeSubButtonNext FreeTwoRdy
                  LargeInstantsCoins LootAutoBank LootAutoCM LootAutoTruck LootCollectSub LootInfluencerSub LootNewInfluencer
                  LootNewManager LootNewProduct LootTapOpen LootYouGot MediumInstantsCoins NameBigBox NameMegaBox NameSmallBox
                  NameWorldBox OpenWithAmount RewardMinCommon RewardMinEpic RewardMinLegendary RewardMinRare RewardTitle
                  SmallInstantsCoins StarTokens Subtitle TotalCards
        Buttons:  Activate ActivateNow Active Amazing Build Claim Close Confirm Copy Double Enter Exit FinishNow Free GetIt
                  GotIt Great Later Max MissOut New Nice No Now Old Open RateUsButton Retry Select Sell Unlock Upgrade Visit
                  Wake Yes
        General:  CharacterCollectCoins CharacterDepositCoins CharacterNoCoins CharacterNoCoinsHere CharacterNoCustomers
                  Continent1 Continent2 Continent3 Continent4 Continent5 Continent6 DaysS HoursS IdleCash InfluencerPl
                  InfluencerSg Level ManagerPl ManagerSg MinutesS ProductPl ProductSg RarityCommon RarityCommonLong
                  RarityDefault RarityDefaultLong RarityEpic RarityEpicLong RarityLegendary RarityLegendaryLong RarityRare
                  RarityRareLong SecondsS TimeFinished
        Infos:    InfoCollectionOne InfoCollectionThree InfoCollectionTwo InfoGems InfoGenericTitle InfoHashtag InfoManager
                  InfoOutfitOne InfoOutfitThree InfoOutfitTwo InfoQuestBar InfoStars NoAdText NoAdTitle
        Offers:   Big BoxesStars ChineseNewYear Christmas December DoubleProfitBadge DoubleProfitFullDescription
                  DoubleProfitFullTitle FirstContinent Halloween LongerIdleFullBadge LongerIdleFullDescription
                  LongerIdleFullTitle NewYear NoAdsFullBadge NoAdsFullDescription NoAdsFullTitle PermanentNote SecondContinent
                  Small SweetTooth Valentine Welcome
        Outfits:  Active AssignExtBankSub AssignExtBankTitle AssignExtMessSub AssignExtMessTitle AssignExtNote
                  AssignExtTruckSub AssignExtTruckTitle AssignExtYouHave AssignShopTruckSub AssignShopTruckTitle DescA DescB
                  DescD DescE DescF DescH DescI DescJ NameA NameB NameD NameE NameF NameH NameI NameJ Passive SelectAnOutfit
                  TabBank TabMessenger TabTruck TryAgain TypeAmount TypeAmountSpeed TypePiggy TypeSpeed UnlockNew
        Products: Name101 Name102 Name103 Name104 Name11 Name12 Name13 Name131 Name132 Name133 Name134 Name135 Name136 Name14
                  Name15 Name16 Name161 Name162 Name163 Name164 Name191 Name192 Name193 Name221 Name222 Name223 Name251
                  Name252 Name253 Name281 Name282 Name283 Name311 Name312 Name313 Name341 Name342 Name343 Name344 Name41
                  Name42 Name43 Name44 Name45 Name46 Name71 Name72 Name73 Name74 Name75 Name76 TagAmerican TagAsian TagBitter
                  TagCheesy TagCold TagCreamy TagCrunchy TagEuropean TagFlashy TagFluffy TagFrench TagFruity TagGerman
                  TagGreasy TagHealthy TagHot TagItalian TagManager TagSalty TagSour TagSpicy TagSweet TagUmami TypeBakery
                  TypeCupcakes TypeFries TypeGrill TypeIcecream TypeJuice TypePancakes TypePizza TypeSandwich TypeSkewers
                  TypeSushi TypeTacos
        Push:     BodySleepy Body1D Body2D TitleSleepy Title1D Title2D
        Quests:   AvailableTrucks DescAutomateBoothX DescCollectCards DescEarnCoins DescEarnCoinsCuisineX
                  DescEarnCoinsHashtagX DescEarnCoinsProductX DescEarnStarTokens DescOpenBoxes DescOwnLevelBoothX
                  DescOwnTotalLevel DescPopBalloons DescSpendStarTokens DescUnlockBooth DescUpgradeCardsPlural
                  DescUpgradeCardsSingular DescUpgradeLevel DescWatchAds IdleInfo NoteFirstQuest NoteProduct OpenBox
        Replay:   Achievements ButtonContinue ButtonEnded ButtonFinishAcive ButtonRestart ButtonStart ButtonSwitchIn
                  ButtonSwtich Completed FirstBonus FirstBonusL ModeAllTrucks ModeDescFinish ModeDescFixed ModeDescUnlock
                  ModeFinishWorld ModeTimeRace OwnedTotal ReplayAutoCompleted Rewards SeasonIsland StatsCompletedQ
                  StatsTimeLeftIL StatsTimePassed StatsTimePassedIL StatsTotalCoins StatsTotalCoinsIL StatsTrucksUnlocked
                  StatsTrucksUnlockedIL StatsYourBest StatusActive StatusFinished SwitchDesc SwitchTitle WindowEarnedTickets
                  WindowNewPlaysIn WindowSub WindowTitle WindowUnlocksAt WinterEventFlag
        Settings: ButtonReachOut ButtonTellUs ChangeLanguage Facebook FollowFacebook FollowInstagram FoundBug GreatIdea
                  Instagram Languages Music NeedHelp RateUsTitle RecoverDone SettingsTitle Sounds VisitReward
        Shop:     BoostName12h BoostName30min BoostName4h BoostName5min ButtonUseAmount CollectDAmountInventory
                  CollectDBankDesc CollectDBoostFactor CollectDCards CollectDCoinMDesc CollectDHashtags CollectDInflDesc
                  CollectDManagerDesc CollectDProductDescL CollectDProductDescS CollectDProductPrice CollectInflLocked
                  CollectInflSubtitle CollectManSubtitle CollectProdLocked CollectProdSubtitle CollectUnlocksAt
                  CollectionTitle ConfirmBoostPurchase ConfirmBoostUse ConfirmCardInfl ConfirmCardProd ConfirmCoinsTextL
                  ConfirmCoinsTextS ConfirmNewProd ConfirmOutfitRetry ConfirmOutfitTicketRem ConfirmSpinPurchase
                  ConfirmStarsRemainText ConfirmStarsText ConfirmTimeSkip ConfirmTitle OutfitsLockedText OutfitsTitle
                  ShopBoxcurrSub ShopBoxcurrTitle ShopCollectiblesTitle ShopGems ShopItemBestVal ShopItemExtra ShopItemMostPop
                  ShopNotAvailableMode ShopPermDoubleEarn ShopPermLongerIdle ShopPermNoAd ShopPermSubtitle ShopPermTitle
                  ShopSOTitle ShopSOTitleSg ShopTitle SpecialOfferEndsIn SpecialOfferSave SpecialOfferValue
        Windows:  AssignInfluencerSub AssignInfluencerTitle AssignProductSub AssignProductTitle BoostAccessSubtitle
                  BoostAccessTitle BuildReadyIn DailyRewardSub DailyRewardTitle DailyRewardsDay LabAddProfit LabAddSpeed
                  LabBuildLab LabChooseBelow LabEmpty LabIslandLocked LabIslandOffline LabNameProfit LabNameSpeed
                  LabPopupLocked LabPopupUnlocked LabSecondLocked LabSubTitle LabTitle ManagerActivate ManagerUnlock
                  MapComingSoon MapCompletedWorld MapCurrentFestival MapCurrentReplay MapLockedContinent MapNextLock
                  MapNextWorld MapPopupActiveWorld NewLocationProducts NewLocationQuests NewLocationSub NewLocationTruck
                  ReviewEarned ReviewLike ReviewLikeBackup ReviewLikeOld ReviewRateOld ReviewSad ReviewSecond
                  ReviewSecondApple ReviewSecondGoogle ReviewTitle StartPresentCollectIn StartPresentOptionA
                  StartPresentOptionB StartPresentSubtitle StartPresentTitle StationAllLab StationBoostedPrice
                  StationCardBoostApplied StationCarriedAmount StationCashPerCustomer StationCashPerSecond StationInflLocked
                  StationLevel StationNextBoost StationProductsLock StationTitleBank StationTitleCM StationTruckName
                  TruckUnlock WheelChance WheelRewardsTitle WheelSpin WheelSpinBonus WheelSpins WheelsAdRefresh WorldMap
        """;

    /// <summary>
    /// Guards the keys against renaming: a term of the list must still be declared, and a declared
    /// term's key must match the category and property it is reached by. New terms are free to
    /// join, because nothing here compares the declared terms back to the list.
    /// </summary>
    [Fact]
    public void Every_term_of_the_first_release_is_still_there_under_its_own_name()
    {
        // Folds the words of the list into keys. A word that ends in a colon becomes the current
        // category and adds no key; another word is joined to that category, so "Ads:" followed by
        // "BoostAdText" yields "Ads/BoostAdText". Empty entries must be removed because runs of
        // spaces align the columns, and each would otherwise become a key with no name.
        var first = FirstTerms.Split((char[])[' ', '\n'], StringSplitOptions.RemoveEmptyEntries)
            .Aggregate((Category: "", Keys: new List<string>()), (table, word) => word.EndsWith(':')
                ? (word[..^1], table.Keys)
                : (table.Category, [.. table.Keys, $"{table.Category}/{word}"])).Keys;
        // Pairs the name that a property has in code with the key that its term holds. The
        // properties are static, so their value is read without an instance.
        var declared =
            from category in typeof(ScriptLocalization).GetNestedTypes()
            from property in category.GetProperties()
            select (Name: $"{category.Name}/{property.Name}", ((Term)property.GetValue(null)!).Key);

        // Protects the list itself: a word lost or added by accident changes the first number, and
        // a category whose colon goes missing changes both. The keys are counted as a list, so a
        // duplicate is noticed as well.
        Assert.Equal((498, 14), (first.Count, first.Select(key => key.Split('/')[0]).Distinct().Count()));
        Assert.Empty(first.Except(DeclaredKeys()));
        // Covers terms added later too. Without it a property could point at another term's key
        // and show the wrong text, while the key comparisons above still passed.
        Assert.All(declared, term => Assert.Equal(term.Name, term.Key));
    }

    /// <summary>The game is played with a mouse: nothing asks the player to tap.</summary>
    [Theory]
    [InlineData("en", @"(?i)\btap")]
    [InlineData("de", @"(?i)\b(an)?tipp(e|en|st|t)\b|\btipp mich")]
    public void A_text_asks_for_a_click(string code, string tapping) =>
        Assert.Empty(Read(code).Where(text => Regex.IsMatch(text.Value, tapping)).Select(text => text.Key));

    /// <summary>
    /// The name is matched without regard to case and each occurrence is replaced. The form in
    /// square brackets is filled when the plain form is absent; where both occur, the plain one is
    /// filled and the other stays. A bare word without braces is left alone, and an empty value
    /// leaves the placeholder standing.
    /// </summary>
    [Theory]
    [InlineData("Level {LEVEL}", "level", "5", "Level 5")]
    [InlineData("{NAME} and {NAME}", "NAME", "Bo", "Bo and Bo")]
    [InlineData("{[AMOUNT]} coins", "AMOUNT", "10", "10 coins")]
    [InlineData("{AMOUNT} of {[AMOUNT]}", "AMOUNT", "3", "3 of {[AMOUNT]}")]
    [InlineData("AMOUNT left", "AMOUNT", "3", "AMOUNT left")]
    [InlineData("{TIME}", "TIME", "", "{TIME}")]
    public void A_parameter_is_filled_in_one_of_its_two_forms(string text, string name, string value, string filled) =>
        Assert.Equal(filled, LanguageManager.ReplaceParameterInString(text, name, value));

    /// <summary>
    /// The code decides, not the name passed in: "Castilian" with "es" still gives "Español". For a
    /// code without a known name, the name passed in comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData("German", "en", "Deutsch")]
    [InlineData("Castilian", "es", "Español")]
    [InlineData("Italian", "it", "Italian")]
    public void A_language_is_shown_by_its_own_name_where_that_is_known(string language, string code, string shown) =>
        Assert.Equal(shown, LanguageManager.GetLocalizedLanguageName(language, code));

    /// <summary>
    /// Walks the public nested types as categories and their public properties as terms. A term
    /// must therefore be a static property of type `Term` in such a type: a field would be
    /// overlooked, and a property of a type that does not convert would make the cast throw. The
    /// query is lazy and runs again each time it is enumerated.
    /// </summary>
    internal static IEnumerable<string> DeclaredKeys() =>
        from category in typeof(ScriptLocalization).GetNestedTypes()
        from property in category.GetProperties()
        select ((Term)property.GetValue(null)!).Key;

    /// <summary>
    /// The match is lazy, so "{A} and {B}" gives two parameters and not one long one. Braces and
    /// square brackets stay in the value, which makes {AMOUNT} and {[AMOUNT]} different: a
    /// translation has to use the same form as the English text.
    /// </summary>
    static HashSet<string> Parameters(string text) => [.. Regex.Matches(text, "{.*?}").Select(match => match.Value)];

    /// <summary>
    /// Reads the file from the shipped content without going through `LanguageManager`, so what is
    /// tested is the file and not a fallback. A key that occurs twice makes the parser throw; by
    /// default the later text would silently win.
    /// </summary>
    internal static Dictionary<string, string> Read(string code) => JsonSerializer.Deserialize<Dictionary<string, string>>(
        File.ReadAllBytes(Path.Combine(ContentLibrary.ShippedFolder, "text", $"{code}.json")),
        new JsonSerializerOptions { AllowDuplicateProperties = false })!;
}
