/*
 * Makes one card per outfit in the constructor, all bound to a single showroom, and in Awake hands
 * them to it and moves owned ones to the front. Windows reach the showroom through Showroom and
 * take it in with SetPrefabParent; it is first built into a hidden widget.
 */
using Curbside.Game.Characters.Looks;

namespace Curbside.Game.Characters.Outfits.Showroom;

/// <summary>Builds the one showroom and its cards with the scene, and lends it to whichever window shows outfits.</summary>
public sealed class OutfitInstantiationHelper : Singleton<OutfitInstantiationHelper>
{
    public OutfitInstantiationHelper()
    {
        // Only the first two parts of a look's key name the outfit, so looks that share them fold
        // into one card.
        var keys = CharactersSpriteOutfitCatalog.AllOutfitDicts.SelectMany(looks => looks.Keys)
            .Select(lookKey => string.Join('_', lookKey.Split('_')[..2])).Distinct();
        foreach (var key in keys)
            LoadedCharacterInventoryOutfitElementPrefabs[key] = new(key, OutfitShowroomPrefabInstance);
    }

    public static OutfitShowroomPrefab Showroom => Live.OutfitShowroomPrefabInstance;

    public OutfitShowroomPrefab OutfitShowroomPrefabInstance { get; } = new();

    /// <summary>The cards by outfit: the managers', the bank carrier's, the collector's.</summary>
    public OrderedDictionary<string, CharacterInventoryOutfitElementPrefab> LoadedCharacterInventoryOutfitElementPrefabs
    {
        get;
    } = [];

    public void SetPrefabParent(Widget parent) => parent.Add(OutfitShowroomPrefabInstance);

    public void PushUnlockedOutfitsToFront()
    {
        // Owned cards that already lead are skipped. Each later one goes in at 0, so the last ends
        // up first: owned A, locked B, owned C and D become D, C, A, B under one parent.
        var cards = LoadedCharacterInventoryOutfitElementPrefabs.Values;
        foreach (var card in cards.SkipWhile(card => card.IsOwned).Where(card => card.IsOwned))
            card.Node.Parent!.Insert(0, card);
    }

    protected override Node Build() => new Widget(OutfitShowroomPrefabInstance).Hidden();

    protected override void Awake()
    {
        // Must come before the push, which needs the cards it moves to have a parent.
        OutfitShowroomPrefabInstance.InstantiateOutfits(LoadedCharacterInventoryOutfitElementPrefabs.Values);
        PushUnlockedOutfitsToFront();
    }
}
