namespace Kestrune.Game.UI.Screens;

public sealed class TutorialScreen : BasicScreen
{
}
