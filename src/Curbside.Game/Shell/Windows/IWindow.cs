namespace Curbside.Game.Shell.Windows;

/// <summary>A window of any class.</summary>
public interface IWindow
{
    bool isOpen { get; }

    void Open();

    void Close();
}
