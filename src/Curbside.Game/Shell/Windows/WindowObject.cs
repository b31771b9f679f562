using Curbside.Game.Shell.Audio;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Shell.Windows;

/// <summary>
/// The base of every window. There is no manager and no stack: callers open a window through its instance, several can be
/// shown at once with the last one opened on top, and each closes only itself.
/// </summary>
public abstract class WindowObject<T> : Singleton<T>, IWindow where T : WindowObject<T>
{
    /// <summary>The window is shown exactly while this is active.</summary>
    public Widget windowPanel => Frame.Panel;

    public Button? backgroundClosePanel => Frame.ClosingBackdrop;
    public Button? closeButton => Frame.CloseButton;
    public bool isOpen => windowPanel.ActiveInTree;

    protected WindowFrame Frame => (WindowFrame)Node;

    public virtual void Open()
    {
        var wasShown = windowPanel.Active;
        windowPanel.Active = true;
        closeButton?.SetListener(Close);
        backgroundClosePanel?.Active = true;
        backgroundClosePanel?.SetListener(Close);
        AudioManager.Live.Play("Open");
        if (wasShown)
            return;

        Frame.Order = WindowHelper.NextTopOrder();
        WindowHelper.WindowOpened();
    }

    public virtual void Close()
    {
        backgroundClosePanel?.Active = false;
        windowPanel.Active = false;
        AudioManager.Live.Play("Close");
        WindowHelper.WindowClosed();
    }

    /// <summary>A routine for the caller to run.</summary>
    public IEnumerable<Wait> OpenIn(float delay)
    {
        yield return Wait.Seconds(delay);
        Open();
    }

    /// <summary>
    /// Closes the window after a while. If it is hidden by then, it must not be counted as closed a second time.
    /// </summary>
    protected void CloseAfter(float seconds) => After(seconds, () =>
    {
        if (isOpen)
            Close();
    });

    protected abstract override WindowFrame Build();
}
