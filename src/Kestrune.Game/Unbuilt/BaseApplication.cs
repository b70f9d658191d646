/*
 * Ties model, view and managers together; assign all three before use.
 */
namespace Kestrune.Game.App;

public sealed class BaseApplication : Element
{
    public Model Model = null!;
    public View View = null!;
    public Manager Manager = null!;
}
