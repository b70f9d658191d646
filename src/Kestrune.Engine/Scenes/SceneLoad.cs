namespace Kestrune.Engine.Scenes;

/// <summary>A scene load under way; a routine may yield it.</summary>
public sealed class SceneLoad(int index) : Waitable
{
    public int Index => index;

    public bool IsDone { get; internal set; }

    public override bool keepWaiting => !IsDone;
}
