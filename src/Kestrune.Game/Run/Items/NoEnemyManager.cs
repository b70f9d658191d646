namespace Kestrune.Game.Run;

/// <summary>The mode without a chase, in which barriers cost hearts.</summary>
public sealed class NoEnemyManager : Element
{
    public const int TotalHeartPoint = 3;

    /// <summary>Hits closer together than this many seconds are one crash.</summary>
    private const double CrashSeconds = 0.15;

    private int _currentHeartPoint;
    private double _impactTime;

    public bool IsEnable => App.Model.User.isNoEnemyMode;

    public void Toggle(bool isOn)
    {
        if (isOn == IsEnable)
            return;
        App.Model.User.isNoEnemyMode = isOn;
        App.Manager.User.SaveDataToLocalStorage();
    }

    public void Reset() => _currentHeartPoint = TotalHeartPoint;

    public int GetCurrentHeartPoint() => _currentHeartPoint;

    /// <summary>The mode opens once a car is fully upgraded.</summary>
    public bool CheckUnlock() => App.Manager.Upgrade.IsHasFullLevelUp();

    /// <summary>Takes a heart for a barrier hit; the last one ends the run.</summary>
    public void CalculateHeartPoint()
    {
        if (!IsEnable || _currentHeartPoint == 0 || GameTime.Now - _impactTime < CrashSeconds)
            return;

        _currentHeartPoint--;
        _impactTime = GameTime.Now;
        EventBus.Broadcast(GameEvent.IMPACT_BARRIER, _currentHeartPoint);
        if (_currentHeartPoint == 0 && !App.Model.Game.IsEnd)
            EventBus.Broadcast(GameEvent.END_PLAY);
    }
}
