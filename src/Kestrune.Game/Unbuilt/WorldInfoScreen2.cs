/*
 * The stage is null until a caller assigns it, so set it before reading it.
 */
namespace Kestrune.Game.UI.Screens;

public sealed class WorldInfoScreen2 : BasicScreen
{
    public Stage stage = null!;

    public void StopSound(Stage? stage) { }
}
