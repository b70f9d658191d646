/*
 * Accepts requests to seek and play and returns at once without a sound.
 */
namespace Kestrune.Game.App;

public sealed class SoundManager : Element
{
    public void JumpToTime(float seconds) { }
    public void PlayScore(float seconds) { }
    public void PlayGUI(SoundCategory kind) { }
}
