/*
 * Switches the showroom's preview character off before the window opens and on again before it
 * closes, so that a derived window gets both just by going through Open and Close.
 */
using Curbside.Game.Characters.Outfits.Showroom;
using Curbside.Game.Shell.Windows;

namespace Curbside.Game.Characters.Outfits.Windows;

/// <summary>A window for which the showroom's preview steps aside.</summary>
public abstract class WindowOverShowroom<T> : WindowObject<T> where T : WindowOverShowroom<T>
{
    public override void Open()
    {
        if (isOpen)
            return;

        OutfitInstantiationHelper.Showroom.PreviewCharacterActivation(false);
        base.Open();
    }

    public override void Close()
    {
        OutfitInstantiationHelper.Showroom.PreviewCharacterActivation(true);
        base.Close();
    }
}
