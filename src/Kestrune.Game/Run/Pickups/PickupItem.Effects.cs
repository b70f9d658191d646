/*
 * Shows the effects of a pickup: its burst, the mark of a miss and the combo count. Each one comes
 * from PickupPool, is parented to particleSystemContainer and stands at an offset from the pickup;
 * if the pool has none, that effect is skipped and play goes on. TriggerExplodeEffect leads the
 * burst: it takes the explosion, tunes a note's one to the combo, places it, plays it and sends
 * its trail to the gauge. CurrentExplodeBeatCount links the steps, since taking a note's explosion
 * raises it and the tuning then reads it.
 */
namespace Kestrune.Game.Run;

public sealed partial class PickupItem
{
    /// <summary>In the effects document: the part keeps its own colour.</summary>
    private const string OwnColor = "00000000";

    private const float MediumTrailRate = 5;
    private const float HighTrailRate = 10;

    /// <summary>Effects are built to emit along their z axis; this points it up.</summary>
    private static readonly Vector3 Upright = new(-90, 0, 0);

    // From the pickup to its effects. In the rush they start ahead, or the car would leave them behind at once.
    private static readonly Vector3 ExplosionOffset = new(0, 0.2f, -1);
    private static readonly Vector3 RushExplosionOffset = new(0, 0.2f, 2);
    private static readonly Vector3 ComboOffset = new(0, 0.65f, -1.8f);
    private static readonly Vector3 RushComboOffset = new(0, 0.65f, 2);

    /// <summary>
    /// MeetHero calls this for each pickup it gets, MeetOther only for barriers, so a note that the
    /// enemy swallows goes without a burst.
    /// </summary>
    public void TriggerExplodeEffect()
    {
        if ((data.IsBarrier ? PickupPool.TakeBarrierExplosion(data.node) : TakeNoteExplosion()) is not { } effect)
            return;

        if (!data.IsBarrier)
            SetEffectComboStepConfiguration(effect, data.node == Node.Beat);
        Place(effect, Game.IsRushMode ? RushExplosionOffset : ExplosionOffset);
        var trail = effect.GetInChildren<TrailCollect>(includeInactive: true);
        trail?.Owner.SetActive(QualityManager.GetQuality() != VisualQuality.low);
        effect.Get<ParticleSystem>()?.Play();
        // At low quality the trail's object has just been switched off, so nothing is sent.
        if (trail is { Owner.IsActive: true })
            SendToGauge(trail);
    }

    /// <summary>Sets an explosion's parts for the combo. The more are alive, the faster each plays and goes.</summary>
    private static void SetEffectComboStepConfiguration(SceneObject explosionEffect, bool isBeat)
    {
        // TakeNoteExplosion has already counted this explosion, so a lone one gives 0 and keeps
        // the default life time and speed 1.
        var others = App.Manager.PickupItem.CurrentExplodeBeatCount - 1;
        var speed = 1f;
        if (Game.effectQuality is { } tuning)
        {
            explosionEffect.Get<DestroyObjectPoolObject>()?.time =
                Math.Max(tuning.minimumLifeTime, tuning.defaultLifeTime - tuning.reductionLifeTimeWeight * others);
            // Cubes gain half as much: with a weight of 0.1 and 4 others, a beat plays at 1.4 and
            // a cube at 1.2.
            speed += tuning.palybackSpeedWeight * others * (isBeat ? 1 : 0.5f);
        }

        var levels = isBeat ? App.Model.Assets.dataEffects.beat : App.Model.Assets.dataEffects.cube;
        // Without levels the upper bound below would be -1, and Math.Clamp throws when the maximum
        // is under the minimum.
        if (levels.Count == 0)
            return;
        // Whole steps count: 25 points at a step of 10 give level 2, which the clamp lowers to 1
        // if only two levels exist. A step of 0 gives level 0 instead of a division by zero.
        var comboLevel = Game.EffectComboStep > 0 ? Game.ComboPointAccumulated / Game.EffectComboStep : 0;
        var level = Math.Clamp(Game.isTestEffect ? Game.testEffectComboStep : comboLevel, 0, levels.Count - 1);
        foreach (var element in levels[level].comboLayer)
        {
            if (explosionEffect.Find(element.location) is { } part)
                SetEffectPart(part, element, speed);
        }
    }

    private static void SetEffectPart(SceneObject part, JSONDataComboEffectElement element, float speed)
    {
        part.SetActive(element.active);
        if (part.Get<ParticleSystem>() is not { } particles)
            return;
        // Explosions are reused, so a part that this level switches off goes back to normal speed.
        particles.PlaybackSpeed = element.active ? speed : 1;
        if (!element.active)
            return;
        if (element.size > 0)
            particles.StartSize = element.size;
        // The alpha of the configured colour is dropped; the part starts opaque.
        if (element.color != OwnColor && Color.TryHex(element.color, out var color))
            particles.StartColor = color.WithAlpha(1);
        if (element.emission > 0)
            particles.Emit(element.emission);
    }

    /// <summary>Sparks fly to the gauge unless it is full.</summary>
    private static void SendToGauge(TrailCollect trail)
    {
        if (App.View.Skill.IsSpecialSkillButtonActive)
        {
            trail.Owner.Get<ParticleSystem>()?.Stop();
            return;
        }

        var rate = QualityManager.GetQuality() == VisualQuality.high ? HighTrailRate : MediumTrailRate;
        if (trail.Owner.Children is [var first, ..])
            first.Get<ParticleSystem>()?.EmissionRate = rate;
        trail.Owner.Get<ParticleSystem>()?.Play();
        trail.Trigger();
    }

    /// <summary>
    /// The cube's vibration comes before the pool is asked, so it is felt even if no effect is
    /// found. Only an explosion really taken is counted.
    /// </summary>
    private SceneObject? TakeNoteExplosion()
    {
        if (data.node == Node.Cube)
            App.Manager.VibrationManager.VibrateModel(VibrModel.RedItem, 1);
        var effect = PickupPool.TakeNoteExplosion(data.node, App.Manager.CarHeroFactory.GetSelected(false).id);
        if (effect is not null)
            App.Manager.PickupItem.CurrentExplodeBeatCount++;
        return effect;
    }

    private void TriggerMissEffect()
    {
        if (PickupPool.TakeEffect("effect-miss") is not { } effect)
            return;
        // Between 2.3 and 2.5 units above the note, so misses in a row vary in height.
        Place(effect, new Vector3(0, 1.8f + Rng.Range(0.5f, 0.7f), 0));
        effect.Get<ParticleSystem>()?.Play();
    }

    /// <summary>
    /// The combo is tested first, so at 0 nothing is taken from the pool.
    /// </summary>
    private void ExplodeCombo()
    {
        if (Game.ComboPointAccumulated == 0 || PickupPool.TakeEffect("effect-combo") is not { } effect)
            return;
        effect.SetParent(particleSystemContainer);
        effect.Position = Position + (Game.IsRushMode ? RushComboOffset : ComboOffset);
        ComboCounter.Show(effect, Game.ComboPointAccumulated);
    }

    /// <summary>
    /// The parent comes first because the local scale and turn are relative to it; the world
    /// position is then set from the pickup's own.
    /// </summary>
    private void Place(SceneObject effect, Vector3 offset)
    {
        effect.SetParent(particleSystemContainer);
        effect.LocalScale = Vector3.One;
        effect.LocalEuler = Upright;
        effect.Position = Position + offset;
    }
}
