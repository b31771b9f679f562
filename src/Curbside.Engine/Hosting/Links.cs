namespace Curbside.Engine.Hosting;

public static class Links
{
    /// <summary>Opens a web or mail address. Anything else, an empty setting included, is logged and left.</summary>
    public static void Open(string? address)
    {
        if (string.IsNullOrWhiteSpace(address))
            Log.Info("No address is set for this link.");
        else if (Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "http" or "https" or "mailto")
            Host.Current.Desktop.Open(link);
        else
            Log.Warning("A link was not opened: it is no web or mail address.");
    }
}
