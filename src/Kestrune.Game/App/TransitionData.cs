namespace Kestrune.Game.App;

/// <summary>One number for a tween to drive; its owner reads it in the tween's update callback.</summary>
public sealed class TransitionData
{
    public float value;
}
