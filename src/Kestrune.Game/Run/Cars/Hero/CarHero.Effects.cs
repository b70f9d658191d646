/*
 * Dresses the car in its shield and magnet effects, which are borrowed from the object pool and
 * held in fields until they go back. Each trigger method returns the previous effect at once and
 * then calls Wear for a new one; each clear method returns it at once or leaves that to a routine
 * that runs after the fade. A null field means that part is not worn. Both returns also stop the
 * item sound.
 */
namespace Kestrune.Game.Run;

public sealed partial class CarHero
{
    private const float ShieldFadeSeconds = 0.2f;

    private static readonly Wait ShieldFade = Wait.Seconds(ShieldFadeSeconds);
    private static readonly Wait MagnetWindUp = Wait.Seconds(0.8f);
    private static readonly Wait MagnetFade = Wait.Seconds(2);

    private SceneObject? _effectShield;
    private SceneObject? _effectShieldBottom;
    private SceneObject? _effectMagnetic;
    private Routine? _shieldRoutine;
    private Routine? _magneticRoutine;

    private Material? ShieldRing => _effectShieldBottom?.Get<MeshRenderer>()?.Material;

    public void TriggerShieldEffect()
    {
        // One that is still fading would otherwise be lost to the pool, and its return would take the new one along.
        ClearShieldEffect(immediate: true);

        _effectShield = Wear(ColliderTarget.SHIELD, _root, Vector3.Zero);
        // Wear hands the effect over at full scale, so it starts from zero here for the tween to
        // grow it.
        _effectShield?.LocalScale = Vector3.Zero;
        _effectShield?.TweenLocalScale(Vector3.One, ShieldFadeSeconds, Ease.OutBack);
        _effectShieldBottom = Wear("effect-shield-bottom", Owner, Vector3.Zero);
        FadeShieldRing(1, fromZero: true);
        Sound.PlayItem(SoundCategory.ItemShield);
    }

    public void ClearShieldEffect(bool immediate)
    {
        // Wear can fail for one part alone, so only when both are null is there nothing to take
        // off.
        if (_effectShield is null && _effectShieldBottom is null)
            return;

        // A return still pending from an earlier fade must not fire in the middle of this one.
        _shieldRoutine?.Stop();
        _effectShield?.Get<ParticleSystem>()?.Stop();

        // A hidden car runs no routines: after a crash the ring would stay on the road and the item's sound go on.
        if (immediate || !Owner.IsActiveInScene)
        {
            ReturnShield();
            return;
        }

        _effectShield?.TweenLocalScale(Vector3.Zero, ShieldFadeSeconds, Ease.InCubic);
        FadeShieldRing(0, fromZero: false);
        // The wait lasts as long as the shrinking, 0.2 seconds. The fields stay set meanwhile, so
        // a new trigger still finds the old parts and returns them.
        _shieldRoutine = StartRoutine(ShieldFade.Then(ReturnShield));
    }

    public void TriggerMagneticEffect()
    {
        // One that is still fading would otherwise be lost to the pool, and its return would take the new one along.
        ClearMagneticEffect(immediate: true);
        _effectMagnetic = Wear("effect-magnetic", _root, new(0, 0.5f, 0));
        Sound.PlayItem(SoundCategory.ItemMagneticStart);
        // The same field later holds the fade, so clearing the magnet within these 0.8 seconds
        // keeps its loop from starting.
        _magneticRoutine = StartRoutine(MagnetWindUp.Then(() => Sound.PlayItem(SoundCategory.ItemMagneticLoop)));
    }

    public void ClearMagneticEffect(bool immediate)
    {
        if (_effectMagnetic is null)
            return;

        _magneticRoutine?.Stop();
        _effectMagnetic.Get<ParticleSystem>()?.Stop();

        // A hidden car runs no routines: after a crash the magnet's loop would go on sounding.
        if (immediate || !Owner.IsActiveInScene)
            ReturnMagnet();
        else
            _magneticRoutine = StartRoutine(MagnetFade.Then(ReturnMagnet));
    }

    private static SceneObject? Wear(string name, SceneObject parent, Vector3 position, Vector3 euler = default)
    {
        if (App.Manager.Pooling.GetObjectForType(name, autoNewPooled: true) is not { } effect)
        {
            Log.Error($"Not exist in ObjectPool !!! {name} ");
            return null;
        }

        // The parent comes first because the pose below is local to it. The scale is set as well,
        // since a faded shield was shrunk to zero.
        effect.SetParent(parent);
        (effect.LocalPosition, effect.LocalEuler, effect.LocalScale) = (position, euler, Vector3.One);
        effect.Get<ParticleSystem>()?.Play();
        return effect;
    }

    /// <summary>
    /// Takes the field by reference, so that it is emptied as the object goes back. Tweens stop
    /// first, or they would go on changing an object that the pool may lend out again.
    /// </summary>
    private static void TakeOff(ref SceneObject? effect)
    {
        if (effect is null)
            return;
        Tween.Stop(effect);
        App.Manager.Pooling.PoolObject(effect);
        effect = null;
    }

    private void PlayEffectAhead(string name, Vector3 euler)
    {
        var container = App.Manager.Particle.particleSystemContainer;
        Wear(name, container, container.ToLocal(GetWorldPosition() + Vector3.UnitZ), euler);
    }

    private void ReturnShield()
    {
        TakeOff(ref _effectShield);
        TakeOff(ref _effectShieldBottom);
        Sound.StopItem();
    }

    private void ReturnMagnet()
    {
        TakeOff(ref _effectMagnetic);
        Sound.StopItem();
    }

    private void FadeShieldRing(float alpha, bool fromZero)
    {
        if (ShieldRing is { } ring)
            Utils.TweenAlpha(ring, alpha, fromZero, ShieldFadeSeconds, Ease.OutCubic, 0);
    }

    /// <summary>The ring stays on the road, so it fades away while the car is in the air.</summary>
    private void BlinkShieldRing()
    {
        if (ShieldRing is not { } ring)
            return;
        // Out and back take 0.55 seconds each, 1.1 in all; a jump at normal pace lands after 1.3 /
        // 1.5, about 0.87 seconds.
        ring.TweenAlpha(0, 0.55f, Ease.InOutCubic).Loops(2, LoopType.BackAndForth);
    }

    private void BounceShield()
    {
        if (!Game.IsShielModeByItem || _effectShield is null)
            return;
        Tween.Stop(_effectShield);
        _effectShield.LocalPosition = Vector3.Zero;
        _effectShield.TweenLocalY(0.6f, 0.7f).Shake(0.6f, 0.13f);
    }

    private void OnBlockEnemyAttack()
    {
        Sound.PlayItem(SoundCategory.ItemShield);
        if (_effectShield is null)
            return;
        // A hit while the shield is still growing, or during an earlier shake, starts again from
        // full size.
        _effectShield.LocalScale = Vector3.One;
        Tween.Stop(_effectShield);
        _effectShield.TweenLocalScale(new(1.3f), 0.7f).Shake(0.3f, 0.13f);
    }

    private void OnPassWorldBufferEnter(string name, string position)
    {
        if (!ColliderTarget.IsHeroSide(name))
            return;
        ClearShieldEffect(immediate: false);
        ClearMagneticEffect(immediate: false);
    }
}
