namespace Kestrune.Game.App;

public sealed class SoundManager : Element
{
}
