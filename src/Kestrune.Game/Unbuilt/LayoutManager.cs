/*
 * The offset is always 0, so adding it moves nothing.
 */
namespace Kestrune.Game.UI.Framework;

public sealed class LayoutManager : Element
{
    public float OffsetByScreenSize => 0;
}
