using Curbside.Game.Platform;
using Curbside.Game.Services.Backend;

namespace Curbside.Game.Shell.Settings;

/// <summary>A mail to the makers, begun in the player's mail program.</summary>
/// <param name="Recipient">Empty while no mailbox is set; nothing is opened then.</param>
public sealed record ContactMail(string Recipient, string Subject)
{
    public static ContactMail General => new(Mailboxes.GeneralMailbox, "CONTACT/FEEDBACK/SUGGESTIONS");

    static ServiceSettings Mailboxes => PlatformServices.Current.Settings;

    /// <summary>Null for a topic that has no mailbox of its own.</summary>
    public static ContactMail? About(string? topic) => topic switch
    {
        "idea" => new(Mailboxes.IdeasMailbox, "Great Idea Coming"),
        "bug" => new(Mailboxes.BugsMailbox, "Found a bug"),
        "help" => new(Mailboxes.HelpMailbox, "Help"),
        "feedback" => new(Mailboxes.FeedbackMailbox, "Feedback"),
        "old_worlds" => new(Mailboxes.FeedbackMailbox, "Feedback on old worlds"),
        _ => null,
    };

    /// <summary>Whether a mailbox is set for it.</summary>
    public bool CanBeSent => Recipient != "";

    public void Open(bool withVersion = true) => Links.Open(!CanBeSent
        ? null
        : $"mailto:{Recipient}?subject={Uri.EscapeDataString(Subject)}&body={Uri.EscapeDataString(Body(withVersion))}");

    static string Body(bool withVersion)
    {
        var device = PlatformServices.Current.Device;
        return "Please Enter your message here\n\n\n\n\n\n________\n\nThis information helps us to solve your issue:"
            + $"\n\nBackend-ID: {PlayFabLogin.PlayFabID}"
            + (withVersion ? $"\n\nVersion: {device.AppVersion}" : "")
            + $"\n\nDeviceModel: {device.Model}\n\nOS: {device.OperatingSystem}"
            + "\n\n\nThe information above was generated automatically and you are not required to provide the voluntary "
            + "information. Please consider that providing this information makes it a lot easier for us to solve issues and may "
            + "in some cases even be necessary to replicate the problem.\n\n________";
    }
}
