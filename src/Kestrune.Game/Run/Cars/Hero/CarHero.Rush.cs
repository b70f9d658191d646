namespace Kestrune.Game.Run;

public sealed partial class CarHero
{
    private const float TrailSeconds = 0.9f;
    private const float RushTrailSeconds = 0.25f;
    private const float TrailRate = 200;
    private const float DenseTrailRate = 400;
    private const float ReturnTrailSpeed = -40;
    private const float RushLead = 20;
    private const float RushBoxLag = 9;

    private static readonly Wait RushSoundGap = Wait.Seconds(1.4f);

    private bool _isTriggerSkillOn;

    private void OnUseSkillStart() => Sound.PlayHero(SoundCategory.Attack);

    private void OnUseSkillSpecialStart()
    {
        if (Game.IsEnd)
            return;
        Owner.TweenLocalZ(LocalPosition.Z + RushLead, 0.8f, Ease.InOutQuad).OnUpdate(DragRushBox);
        TriggerSpecialSkillOn();
        Sound.PlaySkill(SoundCategory.SpecialStart);
        PlaySkillSoundLater(SoundCategory.SpecialLoop);
    }

    private void OnUseSkillSpecialMed()
    {
        trail?.StartSpeed = ReturnTrailSpeed;
        Owner.TweenLocalZ(0, 4, Ease.InOutQuad).OnUpdate(DragRushBox).OnComplete(SetNormalTrail);
        PlaySkillSoundLater(SoundCategory.SpecialEnd);
    }

    private void OnClearSkillSpecial()
    {
        Tween.Stop(Owner);
        TriggerSpecialSkillOff();
        Sound.StopSkill();

        // The end gate cuts every rush short while the car drives on through it: with the position step stopped too, the
        // run would keep the car's place at the gate, and aim the scenery's sweep and the pulled notes behind the car.
        var isDriving = _process is { IsFinished: false };
        StopAllRoutines();
        if (isDriving)
            StartProcess();
    }

    private void TriggerSpecialSkillOn()
    {
        (CachedCollider.Center, CachedCollider.Size) = (new(0, 1, -1), new(15, 12, 4));
        CachedCollider.Enabled = false;
        DragRushBox();
        colliderForSpecialSkill.Enabled = true;
        _isTriggerSkillOn = true;
        trail?.StartColor = Game.gemColor;
        SetTrail(RushTrailSeconds, DenseTrailRate);
    }

    private void TriggerSpecialSkillOff()
    {
        SetBoxHeight(1);
        CachedCollider.Enabled = true;
        colliderForSpecialSkill.Enabled = false;
        trail?.StartColor = Game.gemColor;

        // After a rush it is the end of the drive back that restores the trail.
        if (!_isTriggerSkillOn)
            SetNormalTrail();
        _isTriggerSkillOn = false;
    }

    private void DragRushBox() => colliderForSpecialSkill.Center = new(0, 1, LocalPosition.Z - RushBoxLag);

    private void PlaySkillSoundLater(SoundCategory sound) => StartRoutine(RushSoundGap.Then(() => Sound.PlaySkill(sound)));

    private void SetNormalTrail() => SetTrail(TrailSeconds, TrailRate);

    private void SetTrail(float lifetime, float? rate = null)
    {
        if (trail is null)
            return;
        trail.StartSpeed = 0;
        trail.StartLifetime = lifetime;
        trail.EmissionRate = rate ?? trail.EmissionRate;
    }
}
