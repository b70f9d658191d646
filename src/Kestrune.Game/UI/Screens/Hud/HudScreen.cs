namespace Kestrune.Game.UI.Screens;

/// <summary>A part of the display of a run.</summary>
public abstract class HudScreen : BasicScreen
{
    protected static GameModel Game => App.Model.Game;

    /// <summary>A random offset of at most <paramref name="amount"/> along each axis.</summary>
    protected static Vector2 Jolt(float amount) => new Vector2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)) * amount;
}
