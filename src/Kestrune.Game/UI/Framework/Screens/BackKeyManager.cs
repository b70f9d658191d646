namespace Kestrune.Game.UI.Framework;

/// <summary>Hands the back key to whatever is on top: the open popup, or else the game mode.</summary>
public sealed class BackKeyManager : Element
{
    /// <summary>Bottom first.</summary>
    private readonly List<IBackKey> windowStack = [];

    /// <summary>A receiver that is already in the stack keeps its place.</summary>
    public void Push(IBackKey window)
    {
        if (!windowStack.Contains(window))
            windowStack.Add(window);
    }

    public void Pop(IBackKey window) => windowStack.Remove(window);

    public void Trigger()
    {
        if (windowStack is not [.., var top])
            return;
        if (!top.PressBackKey())
            Log.Info("Block back key !!!!! ");
        else if (windowStack.Count >= 2 && !top.StaysOnStack)
            Pop(top);
    }

    protected override void OnFrame()
    {
        if (Keyboard.WentDown(Key.Back))
            Trigger();
    }
}
