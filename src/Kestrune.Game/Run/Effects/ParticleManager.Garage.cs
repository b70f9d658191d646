/*
 * Shows and hides the garage's dust and bursts through two shared steps: one sets the layer,
 * activates and plays, the other deactivates the owner. A purchase bursts at once; an upgrade
 * shows the level-up effect first and the unlock burst half a second later. The unlock burst hides
 * itself after a delay, while the level-up effect stays active until it is cleared. The seasonal
 * methods are empty, so their grouped calls change nothing.
 */
namespace Kestrune.Game.Run;

public sealed partial class ParticleManager
{
    private const float UnlockSeconds = 4;

    public ParticleSystem homeDust = null!;

    /// <summary>Bursts when a car is bought or upgraded.</summary>
    public ParticleSystem unlock = null!;

    public ParticleSystem upgrade = null!;
    public ParticleSystem levelup = null!;

    public void GenerateDustEffect() => Start(homeDust, Layers.Default);

    public void ClearDustEffect() => End(homeDust);

    // The garage has no seasonal decoration; the screens that cover it still say when it would stop and start.
    public void GenerateHomeSnowEffect() { }

    public void ClearHomeSnowEffect() { }

    public void GenerateHomeFireworksEffect() { }

    public void ClearHomeFireworksEffect() { }

    public void GenerateHalloweenEffect() { }

    public void ClearHalloweenEffect() { }

    public void GenerateSeasonalEffects()
    {
        GenerateHalloweenEffect();
        GenerateHomeSnowEffect();
        GenerateHomeFireworksEffect();
    }

    public void ClearSeasonalEffects()
    {
        ClearHalloweenEffect();
        ClearHomeSnowEffect();
        ClearHomeFireworksEffect();
    }

    public void TriggerLevelupEffect() => StartBurst(levelup);

    /// <summary>
    /// Emptied as well as hidden, so that no old particles are left for the next level-up.
    /// </summary>
    public void ClearLevelupEffect()
    {
        levelup.Stop();
        levelup.Clear();
        End(levelup);
    }

    public void ClearUnlockEffect()
    {
        unlock.Stop();
        End(unlock);
        End(upgrade);
    }

    /// <summary>Away from home the car is drawn above the result, and its bursts with it.</summary>
    private static void StartBurst(ParticleSystem burst) => Start(burst, Game.IsHome ? Layers.Default : Layers.Car);

    /// <summary>
    /// The layer is set at each start, because the same burst can play at home one time and above a
    /// result the next.
    /// </summary>
    private static void Start(ParticleSystem system, Layers layer)
    {
        system.Owner.SetLayerRecursively(layer);
        system.Owner.SetActive(true);
        system.Play();
    }

    private static void End(ParticleSystem system) => system.Owner.SetActive(false);

    private void OnBuyCar(int index) => Unlock(isUpgrade: false);

    private void OnTriggerUpgradeStart(bool isLastStep)
    {
        StartRoutine(Wait.Seconds(0.5f).Then(() => Unlock(isUpgrade: true)));
        TriggerLevelupEffect();
    }

    private void Unlock(bool isUpgrade)
    {
        // Drops the clear still pending from an earlier unlock. With unlocks at 0 and 3 seconds,
        // that clear would hide the second burst at 4; now it goes at 7.
        CancelInvoke(ClearUnlockEffect);
        foreach (var system in unlock.Owner.GetAllInChildren<ParticleSystem>())
            system.StartColor = isUpgrade ? Game.gemColor : Game.goldColor;
        unlock.Stop();
        StartBurst(unlock);
        if (isUpgrade)
            StartBurst(upgrade);
        Invoke(ClearUnlockEffect, UnlockSeconds);
    }
}
