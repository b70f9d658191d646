namespace Kestrune.Engine.Tweens;

/// <summary>How one loop follows another.</summary>
public enum LoopType
{
    /// <summary>Jumps back to the start.</summary>
    Restart,

    /// <summary>Every second loop runs backwards; there and back again is two loops.</summary>
    BackAndForth,

    /// <summary>Goes the same way again from where the last loop ended.</summary>
    Incremental,
}
