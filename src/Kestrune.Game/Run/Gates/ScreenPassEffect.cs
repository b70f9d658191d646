/*
 * A contact passes the pause, end and quiet-time checks, then ripples the screen if it came from
 * the hero's side, and is broadcast with the collider's name and the gate's position. The ripple
 * tints and moves the effect to the car before triggering its animation. Explode is separate and
 * plays a pooled effect at the gate.
 */
namespace Kestrune.Game.Run;

/// <summary>A gate's screen: it ripples where the car breaks through, and reports who passes.</summary>
public sealed class ScreenPassEffect : Element, IContactListener
{
    public const string Front = "front";
    public const string Back = "back";

    private const string Explosion = "effect-explode-enemy";

    /// <summary>The car and its shield arrive almost together, and count as one.</summary>
    private const float QuietSeconds = 0.5f;

    public string position = Front;
    public SceneObject? effectHero;

    /// <summary>
    /// Makes the first contact pass the quiet-time check, however early it comes.
    /// </summary>
    private double _time = double.NegativeInfinity;

    public void OnContact(BoxTrigger other)
    {
        var game = App.Model.Game;
        if (game.IsPause || game.IsEnd || GameTime.Now - _time < QuietSeconds)
            return;

        // Only accepted contacts restart the quiet time: of contacts at 10.0, 10.3 and 10.6
        // seconds, the first and third count.
        _time = GameTime.Now;
        if (ColliderTarget.IsHeroSide(other.Name))
            Ripple();
        if (position == Front)
            EventBus.Broadcast(GameEvent.PASS_WORLD_BUFFER_ENTER, other.Name, position);
        else if (position == Back)
            EventBus.Broadcast(GameEvent.PASS_WORLD_BUFFER_EXIST, other.Name, position);
    }

    public void Explode()
    {
        if (App.Manager.Pooling.GetObjectForType(Explosion, autoNewPooled: true) is not { } effect)
        {
            Log.Error($"Not exist in ObjectPool !!!!  {Explosion}");
            return;
        }

        effect.SetParent(App.Manager.Particle.particleSystemContainer);
        (effect.LocalScale, effect.LocalEuler) = (Vector3.One, new(0, 180, 180));
        effect.LocalPosition = Owner.Position + new Vector3(0, 0.7f, 0);
        effect.Get<ParticleSystem>()?.Play();
    }

    private void Ripple()
    {
        App.Manager.Sound.PlayHero(SoundCategory.PassStage);
        if (effectHero is null)
            return;

        foreach (var sprite in effectHero.GetAllInChildren<SpriteRenderer>(includeInactive: true))
            sprite.Color = App.Manager.WorldTransition.GetComboStepColor();
        // Takes X and Y from the car but keeps the effect's own Z, so the ripple stays in the
        // plane of the screen.
        effectHero.Position = App.Manager.CarHero.GetWorldRootPosition() with { Z = effectHero.Position.Z };
        effectHero.Get<Animator>()?.SetBool("Trigger", true);
    }
}
