/*
 * Groups the desk's icons, labels and buttons in a plain object, whose buttons RecordScreen binds
 * and whose labels it writes.
 */
namespace Kestrune.Game.UI.Screens;

/// <summary>The controls of the chart recorder's desk.</summary>
public sealed class RecordMenu
{
    public Image iconPlay = null!;
    public Image iconRecord = null!;
    public Label recordTime = null!;
    public Label soundTime = null!;
    public Button recordButton = null!;
    public Button startButton = null!;
    public Button restartButton = null!;
    public Button saveButton = null!;
}
