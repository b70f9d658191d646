/*
 * VibrateModel ignores mode and count and returns at once.
 */
namespace Kestrune.Game.Services;

public sealed class VibrationManager : Element
{
    public void VibrateModel(VibrModel mode, int count) { }
}
