namespace Kestrune.Game.UI.Screens;

public sealed class EndingScreen : BasicScreen
{
}
