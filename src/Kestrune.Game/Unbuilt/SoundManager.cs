namespace Kestrune.Game.App;

public sealed class SoundManager : Element
{
    public void JumpToTime(float seconds) { }
}
