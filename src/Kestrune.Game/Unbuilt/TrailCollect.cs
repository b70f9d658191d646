/*
 * Trigger has no effect, however often it is called.
 */
namespace Kestrune.Game.Run;

public sealed class TrailCollect : Element
{
    public void Trigger() { }
}
