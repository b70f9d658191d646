namespace Kestrune.Game.Run;

public sealed class TrackManager : Element
{
    public void ChangeSpeedByImpact() { }

    public void TriggerWorldAnimation(float duration, float scaleFactor) { }
}
