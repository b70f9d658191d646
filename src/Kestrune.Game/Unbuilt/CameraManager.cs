namespace Kestrune.Game.Run;

public sealed class CameraManager : Element
{
}
