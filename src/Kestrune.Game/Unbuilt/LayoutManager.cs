namespace Kestrune.Game.UI.Framework;

public sealed class LayoutManager : Element
{
}
