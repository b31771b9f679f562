namespace Curbside.TestKit;

public sealed class RecordingDesktop : IDesktop
{
    public string? Clipboard { get; private set; }
    public List<Uri> OpenedLinks { get; } = [];

    public void SetClipboard(string text) => Clipboard = text;

    public void Open(Uri link) => OpenedLinks.Add(link);
}
