namespace Kestrune.Game.UI.Screens;

public sealed class BuyForPlayScreen : BasicScreen
{
}
