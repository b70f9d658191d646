namespace Kestrune.Game.UI.Framework;

public sealed class PopupManager : Element
{
}
