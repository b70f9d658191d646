/*
 * Describes the button of a notice; a notice without one holds null instead.
 */
namespace Kestrune.Game.Data;

/// <summary>A notice's button.</summary>
public sealed class JSONDataButton
{
    public string title = "";
    public string link = "";
    public bool closeButton;
}
