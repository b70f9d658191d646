/*
 * Get_isLoadCar answers false whatever was shown before, since the popup stores no mode.
 */
namespace Kestrune.Game.UI.Screens;

public sealed class PopupSaveLoadCar : PopupScreen
{
    public bool Get_isLoadCar => false;
}
