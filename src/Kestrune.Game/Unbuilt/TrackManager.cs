namespace Kestrune.Game.Run;

public sealed class TrackManager : Element
{
}
