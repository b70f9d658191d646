namespace Kestrune.Game.Services;

public sealed class VibrationManager : Element
{
}
