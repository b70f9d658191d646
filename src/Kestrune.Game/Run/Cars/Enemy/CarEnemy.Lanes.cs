/*
 * Moves the enemy from lane to lane, either after the hero's own lane changes or on the chase and
 * random-move events. All moves go through MoveTo, which tweens the car's x and leans it. Follow
 * keeps that x while it sets the gap, so the two can run side by side.
 */
namespace Kestrune.Game.Run;

public sealed partial class CarEnemy
{
    private const float TiltSeconds = 0.4f;
    private const float LaneSeconds = 0.7f;

    private static readonly Vector3 RightTilt = new(0, 3, -4);

    private void OnLeft(Direction lane) => Chase(lane, Direction.Left);

    private void OnRight(Direction lane) => Chase(lane, Direction.Right);

    private void OnChangeChaseMode() => MoveToChase();

    private void OnTriggerRandomMove() => MoveToRandom();

    private void Chase(Direction lane, Direction tilt)
    {
        if (!Game.IsHome && Game.CurrentEnemyMode != EnemyMode.Random)
            MoveTo(lane, 0.5f, 0.2f, tilt);
    }

    /// <summary>From a side lane to the middle; from the middle to either side, or nowhere.</summary>
    private void MoveToRandom()
    {
        var from = Game.CurrentEnemyDirection;
        if (from is not (Direction.Left or Direction.Center or Direction.Right))
            return;

        var to = from != Direction.Center ? Direction.Center : Rng.Range(0, 3) switch
        {
            0 => Direction.Left,
            1 => Direction.Right,
            _ => Direction.Center,
        };
        if (to != from)
            MoveTo(to, LaneSeconds, 0, Heading(from, to));
        EventBus.Broadcast(GameEvent.UPDATE_DIRECTION, to);
    }

    private void MoveToChase()
    {
        var (from, to) = (Game.CurrentEnemyDirection, Game.CurrentDirection);
        // Stays put only when both cars share a side lane; from the middle MoveTo is called even
        // if the hero is there too.
        if (from == Direction.Center || from != to)
            MoveTo(to, LaneSeconds, 0.4f, Heading(from, to));
        EventBus.Broadcast(GameEvent.UPDATE_DIRECTION, to);
    }

    /// <summary>
    /// Needs the lanes' values to rise from left to right.
    /// </summary>
    private static Direction Heading(Direction from, Direction to) =>
        to < from ? Direction.Left : to > from ? Direction.Right : Direction.Center;

    private void MoveTo(Direction lane, float time, float delay, Direction tilt)
    {
        // The stop below would cut off the squash at a gate or the drive through a caught hero.
        if (Game.IsPassingBufferSpace || _isExplodeHero)
            return;

        Tween.Stop(Owner);
        Owner.TweenLocalX(Lanes.X(lane), time, Ease.OutCubic).Delay(delay);
        // Leans for 0.4 s and levels out for 0.4 s: in a chase, with its delay of 0.2 s, the car
        // is upright after 1 s.
        Owner.TweenLocalRotation(RightTilt * Lanes.Side(tilt), TiltSeconds, Ease.OutCubic).Delay(delay)
            .OnComplete(() => Owner.TweenLocalRotation(Vector3.Zero, TiltSeconds, Ease.OutCubic));
    }
}
