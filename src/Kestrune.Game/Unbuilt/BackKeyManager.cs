/*
 * Keeps no record of windows, so Push and Pop change nothing.
 */
namespace Kestrune.Game.UI.Framework;

public sealed class BackKeyManager : Element
{
    public void Push(IBackKey window) { }
    public void Pop(IBackKey window) { }
}
