/*
 * Shows a message, a gift or an ad offer in one window and holds the callback that goes with it.
 * InitAndOpenFromCatalog looks the content up by type and fills in its parameters, while
 * InitAndOpenCustom takes finished content; both end in Show, which stores type and callback, sets
 * the widgets and opens. Accept runs the callback and closes, except for free gold, whose callback
 * waits for Close.
 */
using Curbside.Game.Core.Saving;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;
using static Curbside.Game.Shell.Text.ScriptLocalization;

namespace Curbside.Game.Shell.Notifications;

/// <summary>What a popped balloon held: a notice, a tip of coins, or something for watching an ad.</summary>
public sealed partial class WindowNotification : WindowObject<WindowNotification>
{
    const string AmountParameter = "AMOUNT", MessageParameter = "$message";

    Type currentType;
    /// <summary>
    /// Set by Show and emptied by Close, so a callback lasts for one showing at most. Closing an
    /// offer without accepting it drops the callback unrun, unless the type is free_gold.
    /// </summary>
    Action? actionTarget;

    public enum Type
    {
        message = 0,
        hint = 1,
        free_customers = 2,
        ad_customers = 3,
        free_quickServe = 4,
        ad_quickServe = 5,
        ad_collect = 6,
        ad_bank = 7,
        free_chest = 8,
        ad_chest = 9,
        free_gold = 10,
        ad_gold = 11,
    }

    public bool ShowsOffer => isOpen && currentType is not (Type.message or Type.hint);

    /// <summary>
    /// A type without an entry, such as hint or free_chest, gets the last arm. That text holds
    /// neither parameter, so the check in InitAndOpenFromCatalog lets it through.
    /// </summary>
    public static WindowContent GetContentForType(Type type) => type switch
    {
        Type.ad_customers => new("icon_sound", Ads.PopAdCustomersTitle, Ads.PopAdCustomersText, Buttons.GetIt),
        Type.ad_collect => new("", Ads.PopAdCollectTitle, Ads.PopAdCollectText, Buttons.GetIt),
        Type.ad_bank => new("", Ads.PopAdBankTitle, Ads.PopAdBankText, Buttons.GetIt),
        Type.ad_chest => new("present", Ads.PopAdChestTitle, Ads.PopAdChestText, Buttons.GetIt),
        Type.free_gold => new("icon_gold@4x", Ads.PopAdFreeTitle, Ads.PopAdFreeText, Buttons.Amazing),
        Type.ad_gold => new("icon_gold@4x", Ads.PopAdGoldTitle, Ads.PopAdGoldText, Buttons.GetIt),
        _ => new("icon_idea_1", "", "Sorry, nothing found", "Close!"),
    };

    public void InitAndOpenFromCatalog(Type type, Action? triggerdeFunction, string amount = "", string hint_message = "")
    {
        PersistData.Live.ExternalSave();
        var content = GetContentForType(type);
        var text = content.descriptionText;
        // A text that needs a value the caller left empty is logged and not shown, so no raw
        // "AMOUNT" or "$message" reaches the player. The callback is not stored then either.
        if ((amount == "" && text.Contains(AmountParameter)) || (hint_message == "" && text.Contains(MessageParameter)))
        {
            Log.Error($"Can't open Notification Window for type {type}");
            return;
        }

        if (text.Contains(AmountParameter))
            text = LanguageManager.ReplaceParameterInString(text, AmountParameter, amount);
        // Replace leaves a text without "$message" as it is, so this needs no check of its own.
        Show(type, content with { descriptionText = text.Replace(MessageParameter, hint_message) }, triggerdeFunction);
    }

    public void InitAndOpenCustom(WindowContent content, Action? triggerdeFunction = null) =>
        Show(Type.message, content, triggerdeFunction);

    /// <summary>Free gold is paid however its window is closed, and once.</summary>
    public override void Close()
    {
        // The field is emptied before the callback runs, so a second Close, even one made from
        // inside the callback, finds null and pays nothing.
        var action = actionTarget;
        actionTarget = null;
        if (currentType == Type.free_gold)
            action?.Invoke();
        base.Close();
    }

    void Show(Type type, WindowContent content, Action? action)
    {
        (currentType, actionTarget) = (type, action);

        // Speedometer and icon exclude each other. ad_collect and ad_bank can leave their sprite
        // name empty because their icon is hidden.
        speedometer_obj.Active = type is Type.free_quickServe or Type.ad_quickServe or Type.ad_collect or Type.ad_bank;
        icon_obj.Active = !speedometer_obj.Active;
        if (content.spriteName != "")
            icon_obj.Sprite = Kit.Sprite(content.spriteName);

        // Must name each ad type: one left out would show the plain button instead of the ad
        // button and the one for declining.
        var needsAd =
            type is Type.ad_customers or Type.ad_quickServe or Type.ad_collect or Type.ad_bank or Type.ad_chest or Type.ad_gold;
        (Button_ad_obj.Active, ButtonMissOut.Active, Button_obj.Active) = (needsAd, needsAd, !needsAd);
        Button_ad_obj.Label.Text = Button_obj.Label.Text = content.buttonTitle;
        (title_obj.Text, text_obj.Text) = (content.title, content.descriptionText);
        Open();
    }

    void Accept()
    {
        // Free gold is left to Close, which pays it; invoking it here as well would pay twice.
        if (currentType != Type.free_gold)
            actionTarget?.Invoke();
        Close();
    }

    public sealed record WindowContent(string spriteName, string title, string descriptionText, string buttonTitle);
}
