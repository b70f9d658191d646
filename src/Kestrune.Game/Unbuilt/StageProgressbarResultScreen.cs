/*
 * A plain BasicScreen, so its shell stays without a popup window.
 */
namespace Kestrune.Game.UI.Screens;

public sealed class StageProgressbarResultScreen : BasicScreen
{
}
