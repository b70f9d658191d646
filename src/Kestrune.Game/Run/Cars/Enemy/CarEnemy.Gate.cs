namespace Kestrune.Game.Run;

public sealed partial class CarEnemy
{
    private static readonly Wait SquashShown = Wait.Seconds(0.6f);

    // An enemy that was far behind reaches the gate after the hero has left it, when nothing would bring it back:
    // it would stay squashed out of sight, and refuse every lane move, for the rest of the run.
    private bool _hasHeroLeftGate;

    private void OnPassWorldBufferEnter(string name, string position)
    {
        if (ColliderTarget.IsHeroSide(name))
            _hasHeroLeftGate = false;
        if (name != ColliderTarget.ENEMY || _hasHeroLeftGate)
            return;
        StopProcess();
        EnterWorldBuffer();
    }

    private void OnPassWorldBufferExist(string name, string position)
    {
        if (!ColliderTarget.IsHeroSide(name))
            return;
        _hasHeroLeftGate = true;
        Reset();
    }

    /// <summary>Is squashed against the gate and left behind.</summary>
    private void EnterWorldBuffer()
    {
        Game.IsPassingBufferSpace = true;
        Game.ResetForNewWorld();
        if (Game.IsRushMode)
            return;

        ParentCachedTransform = fixedContainer;
        Tween.Stop(Owner);
        Owner.TweenLocalScale(new(1, 1, 0), 1, Ease.OutExpo).OnComplete(() => LocalScale = Vector3.One);

        // A hero that leaves the gate within the 0.6 s has already brought the enemy back; hiding it then would lose
        // it for the rest of the world.
        StartRoutine(SquashShown.Then(() => Owner.SetActive(!Game.IsPassingBufferSpace)));
    }
}
