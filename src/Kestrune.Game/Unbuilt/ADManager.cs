/*
 * Has no video ready and answers ShowRewardVideo at once with false, so a caller that waits for
 * success grants nothing.
 */
namespace Kestrune.Game.Services;

public sealed class ADManager : Element
{
    public MediationAdapter mediation = new();
    public bool IsReady() => false;
    public void ShowRewardVideo(List<JSONDataReward> rewards, bool isDouble, Action<bool>? onComplete) => onComplete?.Invoke(false);
    public void Initialize() { }
    public void SetConfigurationAdCapping() { }
}
