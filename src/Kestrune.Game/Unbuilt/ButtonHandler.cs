namespace Kestrune.Game.UI.Framework;

public class ButtonHandler : Element
{
    public static void SetBlock(bool value) { }
}
