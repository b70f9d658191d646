/*
 * Discards each request to block and always reads as unblocked, so the wheel's PressBackKey
 * returns true.
 */
namespace Kestrune.Game.UI.Framework;

public class ButtonHandler : Element
{
    public static void SetBlock(bool value) { }
    public static bool IsBlockButtonClick { get => false; set { } }
    public static bool IsBlock() => false;
    public static bool IsPressed => false;
}
