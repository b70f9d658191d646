namespace Kestrune.Game.App;

public sealed class TutorialManager : Element
{
}
