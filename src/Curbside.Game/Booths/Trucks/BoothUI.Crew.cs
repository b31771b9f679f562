/*
 * Dresses and directs the people in and around a truck: two cooks, the manager and the influencer.
 * DressCrew gives them their looks and a first mood, and later calls change moods, speech bubbles
 * and the boost animation. Cooks and manager show emotions, whereas the influencer is moved
 * through influencerAct, which must be set before the crew is dressed. IsRunning tells whether a
 * figure is in use, so the second cook and the influencer can be absent.
 */
using Curbside.Game.Characters.Influencers;
using Curbside.Game.Characters.Looks;
using Curbside.Game.Characters.Rig;
using Curbside.Game.Characters.Walking;
using Curbside.Game.Shell.Audio;
using Curbside.Game.Shell.Text;
using static Curbside.Game.Characters.Rig.EmotionUtils;

namespace Curbside.Game.Booths.Trucks;

// The cooks, the manager and the influencer.
public sealed partial class BoothUI
{
    readonly CharacterHandler characterInBooth_1 = new(), characterInBooth_2 = new(), variableInfluencer = new();
    InfluencerCharacterUI influencerAct = null!;

    /// <summary>The manager.</summary>
    public CharacterHandler fixedInfluencer { get; } = new();

    /// <summary>
    /// Drawn at random on the first read and then kept, so dressing the crew again does not change
    /// the cooks.
    /// </summary>
    public IReadOnlyList<CharacterOutfitModel> CookLooks =>
        field ??= [.. Cooks.Select(_ => CharactersSpriteCatalog.GetRandomTruckCharacter())];

    /// <summary>The id of the manager's card.</summary>
    int fID => InfluencerCatalog.ManagerIDByCuisine.GetValueOrDefault(handler.Cuisine);

    /// <summary>The second is only there on a long truck.</summary>
    CharacterHandler[] Cooks => field ??= [characterInBooth_1, characterInBooth_2];

    CharacterHandler[] Crew => field ??= [.. Cooks, fixedInfluencer, variableInfluencer];

    public void SetCharactersEmotion(Emotion emotion)
    {
        fixedInfluencer.SetEmotion(emotion);
        foreach (var cook in Cooks)
            cook.SetEmotion(emotion);
        // The influencer is given no emotion: sleepy puts it to sleep, and any other mood starts a
        // random animation.
        DirectInfluencer(isAsleep: emotion == Emotion.sleepy);
    }

    public void UnlockManagerVisually()
    {
        AudioManager.Live.Play("ManagerUnlock");
        SetFixedInfluencer();
        // Asked after the outfit has been set; particles play only on a manager who is in use.
        if (fixedInfluencer.IsRunning)
            fixedInfluencer.PlayUnlockParticles(0.15f);
    }

    public void ShowNoCustomers()
    {
        // On a long truck the first says it a little aside, away from the second, who says it higher up, over the sign.
        var (first, second) = (characterInBooth_1, characterInBooth_2);
        // With the first cook at X 2 and the second at X 5 the sign is -1, so the bubble moves by
        // -0.55, away from the second. Without a second cook it does not move.
        var away = second.IsRunning ? MathF.Sign(first.Node.Position.X - second.Node.Position.X) : 0;
        foreach (var (cook, offset) in new[] { (first, new Vector2(0.55f * away, 0)), (second, new Vector2(0, 1.2f)) })
        {
            if (!cook.IsRunning)
                continue;
            cook.OffsetSpeechBubble(offset);
            cook.ShowSpeechBubble(ScriptLocalization.General.CharacterNoCustomers, Emotion.sad, 5, CharacterHandler.size.m);
        }
    }

    public void HideNoCustomers()
    {
        foreach (var cook in Cooks)
            cook.DeactivateSpeechBubble(resetEmotion: true);
    }

    void DressCrew()
    {
        // Pairs each cook with the look at the same place in CookLooks.
        foreach (var (cook, look) in Cooks.Zip(CookLooks))
            cook.SetCharacterOutfit(look);
        SetFixedInfluencer();
        SetVariableInfluencer();
        UpdateCharacterBoostAnimation();
        // Comes last because it directs the influencer too, who must be dressed by then. With a
        // manager no mood is set here; it follows the automation, as when WakeManagerAutomation
        // sets it.
        if (!Booth.Managed)
            SetCharactersEmotion(Emotion.happy_atUser);
    }

    void SetFixedInfluencer() => fixedInfluencer.SetCharacterOutfit(CharactersSpriteCatalog.GetFixedInfluencerOutfit(fID));

    void SetVariableInfluencer()
    {
        // Id 0 means that no influencer is assigned, so the figure is hidden and its animation
        // stopped.
        variableInfluencer.Node.Active = Booth.AssignedInfluencerVID != 0;
        if (Booth.AssignedInfluencerVID == 0)
        {
            influencerAct.StopAnimations();
            return;
        }

        variableInfluencer.SetCharacterOutfit(CharactersSpriteCatalog.GetVariableInfluencerOutfit(Booth.AssignedInfluencerVID));
        // The influencer sleeps only if there is a manager whose automation time has run out. A
        // truck served by hand keeps it awake.
        DirectInfluencer(isAsleep: Booth.Managed && !handler.AutomationRunning);
    }

    void DirectInfluencer(bool isAsleep)
    {
        if (!variableInfluencer.IsRunning)
            return;

        if (isAsleep)
            influencerAct.SetSleeping();
        else
            influencerAct.SetRandomAnimation();
    }

    void Cheer()
    {
        // While the automation runs the reaction is milder: the manager is happy, not excited, and
        // the cooks calm down after 0.7 seconds instead of 1. Otherwise everyone ends up looking
        // at the user.
        var (managerFirst, cookSeconds, afterwards) = handler.AutomationRunning
            ? (Emotion.happy_atUser, 0.7f, Emotion.happy)
            : (Emotion.excited_atUser, 1, Emotion.happy_atUser);

        if (fixedInfluencer.IsRunning)
            fixedInfluencer.SetEmotions(managerFirst, 1.2f, afterwards);
        foreach (var cook in Cooks)
            if (cook.IsRunning)
                cook.SetEmotions(Emotion.excited_atUser, cookSeconds, afterwards);
    }

    void UpdateCharacterBoostAnimation()
    {
        // A speed factor of 1 means no boost. The call is made in that case too, with false, so
        // the animation ends once the outfit no longer speeds things up.
        foreach (var member in Crew)
            member.SpeedBoostAnimationIsActive(handler.OutfitSpeedBoost > 1);
    }
}
