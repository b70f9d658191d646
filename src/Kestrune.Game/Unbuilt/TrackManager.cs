/*
 * Accepts the track commands of a run, from scheduling and generating to clearing, but changes
 * nothing: each method returns at once, keeps none of its arguments and depends on no order of
 * calls.
 */
namespace Kestrune.Game.Run;

public sealed class TrackManager : Element
{
    public void ChangeSpeedByImpact() { }

    public void TriggerWorldAnimation(float duration, float scaleFactor) { }
    public void Reset() { }
    public void StartProcess() { }
    public void StopProcess() { }
    public void MakeSchedule() { }
    public void Generate() { }
    public void GenerateEndForWorld() { }
    public void GenerateNextForChallenge(Stage stage) { }
    public void GenerateClearAllForChallenge() { }
    public void Clear(string name, bool isStatic) { }
    public void SetData(string key, TrackModule[] modules) { }
}
