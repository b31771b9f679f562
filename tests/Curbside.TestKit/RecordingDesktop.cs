/*
 * Keeps the clipboard text and opened links in memory, and lets a test set the focus.
 */
namespace Curbside.TestKit;

public sealed class RecordingDesktop : IDesktop
{
    public bool HasFocus { get; set; } = true;
    public string? Clipboard { get; private set; }
    public List<Uri> OpenedLinks { get; } = [];

    public void SetClipboard(string text) => Clipboard = text;

    public void Open(Uri link) => OpenedLinks.Add(link);
}
