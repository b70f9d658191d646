namespace Kestrune.Game.UI.Screens;

public sealed class PointStatusScreen : BasicScreen
{
}
