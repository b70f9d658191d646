namespace Kestrune.Game.UI.Framework;

/// <summary>A receiver of the back key.</summary>
public interface IBackKey
{
    /// <summary>True for the modes that the key never takes off the stack.</summary>
    bool StaysOnStack => false;

    /// <summary>False when the receiver refuses the key.</summary>
    bool PressBackKey();
}
