/*
 * Holds two flags that start false and change only when other code sets them, as the four steps
 * leave them alone.
 */
namespace Kestrune.Game.App;

public sealed class TutorialManager : Element
{
    public bool IsTutoria;
    public bool IsEndTutoria;
    public void Tutorial_1(bool isOpen) { }
    public void Tutorial_3(bool isOpen) { }
    public void Tutorial_4(bool isOpen) { }
    public void Tutorial_2(bool isOpen) { }
}
