namespace Kestrune.Game.UI.Screens;

public sealed class MainMunuHomeScreen : BasicScreen
{
}
