namespace Kestrune.Game.UI.Framework;

public sealed class ScreenManager : Element
{
}
