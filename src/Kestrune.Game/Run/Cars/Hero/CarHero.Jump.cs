/*
 * Moves the car's body through a jump or a crash into a barrier, and keeps the contact box in
 * step. OnUp plays the sequence from MakeJump, whose callbacks lower the box, clear Game.IsUp and
 * restore the trail, each at its own moment; OnDown only speeds that sequence up. A jump that
 * StopBody cuts short never reaches its remaining callbacks, so the caller has to set that state
 * itself.
 */
namespace Kestrune.Game.Run;

public sealed partial class CarHero
{
    private const float JumpPace = 1.5f;
    private const float FastFallPace = 2.2f;
    private const float CrashYaw = 15;

    private Sequence? _jumpSequence;

    private void OnUp(Direction lane)
    {
        if (Game.IsHome || Game.IsUp)
            return;

        Game.IsUp = true;
        SetTrail(TrailSeconds, DenseTrailRate);
        // IsUp is cleared at 1.25 but Land runs at 1.3, so a new jump can start in between;
        // killing the old one first keeps it from lowering the box raised next.
        StopBody();
        SetBox(isAirborne: true);
        _jumpSequence = MakeJump();
        _jumpSequence.Play();

        PlayEffectAhead("effect-jump", new(-90, 0, 0));
        Sound.PlayHero(SoundCategory.Jump);
        BlinkShieldRing();
    }

    private void OnDown(Direction lane)
    {
        if (!Game.IsHome)
            _jumpSequence?.TimeScale = FastFallPace;
    }

    private Sequence MakeJump() => new Sequence { TimeScale = JumpPace }
        .Insert(0, _body.TweenLocalY(-0.4f, 0.1f, Ease.InQuad))
        .Insert(0.1f, _body.TweenLocalY(8, 0.6f, Ease.OutQuad))
        .Insert(0.7f, _body.TweenLocalY(-0.2f, 0.6f, Ease.InQuad).OnComplete(Land))
        .Insert(1.3f, _body.TweenLocalY(0, 0.2f, Ease.InOutBounce))
        .Insert(0.1f, _body.TweenPitch(-25, 0.2f, Ease.OutQuad))
        .Insert(0.3f, _body.TweenPitch(20, 0.4f, Ease.InQuad))
        .Insert(0.7f, _body.TweenPitch(35, 0.6f, Ease.OutQuad))
        .Insert(1.25f, _body.TweenPitch(-20, 0.15f, Ease.InQuad).OnStart(static () => Game.IsUp = false))
        .Insert(1.4f, _body.TweenPitch(2, 0.15f, Ease.OutQuad))
        .Insert(1.55f, _body.TweenPitch(0, 0.2f, Ease.InQuad).OnComplete(SetNormalTrail));

    private void Land()
    {
        SetBox(isAirborne: false);
        BounceShield();
    }

    /// <summary>
    /// Levels the body but leaves it at its current height, from which the callers tween it on.
    /// </summary>
    private void StopBody()
    {
        _jumpSequence?.Kill();
        Tween.Stop(_body);
        _body.LocalEuler = Vector3.Zero;
    }

    private void SetBox(bool isAirborne)
    {
        // A rush sets its own wide box, so only the centre moves and the size is kept.
        if (Game.IsRushMode)
            CachedCollider.Center = new(0, isAirborne ? 3.5f : 1, -1);
        else
            SetBoxHeight(isAirborne ? 6 : 1);
    }

    /// <summary>
    /// One number sets both centre and height: 6 spans 3 to 9, and 1 spans 0.5 to 1.5.
    /// </summary>
    private void SetBoxHeight(float height) =>
        (CachedCollider.Center, CachedCollider.Size) = (new(0, height, 0), new(0.5f, height, 2));

    private void OnCrashBarrier(string target, BeatNoteData note)
    {
        if (target != ColliderTarget.HERO)
            return;
        if (note.IsBarrier)
        {
            // Leaves before IsUp is cleared, so a jump under way goes on undisturbed.
            if (Game.IsRushMode || Game.IsInvincible)
                return;
            SpinOut();
        }

        Game.IsUp = false;
    }

    private void SpinOut()
    {
        // The jump that is cut short here will never land: its raised contact box would pass over every note
        // on the road until the next jump.
        StopBody();
        SetBox(isAirborne: false);
        SetTrail(TrailSeconds);

        var yaw = Rng.Range(0, 2) == 0 ? -CrashYaw : CrashYaw;
        _body.TweenLocalY(0, 0.1f, Ease.InOutBounce);
        _body.TweenLocalRotation(new(0, yaw, 0), 2.5f).Shake(6.5f * CrashYaw, 0.7f).OnComplete(() => SetTrail(TrailSeconds));
        Sound.PlayHero(SoundCategory.HeroImpactBarrier);
    }
}
