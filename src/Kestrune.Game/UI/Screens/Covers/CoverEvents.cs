namespace Kestrune.Game.UI.Screens;

/// <summary>The events of the bus by which a cover list and the store speak of its kind of entry.</summary>
public sealed record CoverEvents(string ChangeStart, string ChangeEnd, string Buy, string Unlock)
{
    public static readonly CoverEvents OfWorlds =
        new(GameEvent.CHANGE_START_WORLD, GameEvent.CHANGE_END_WORLD, GameEvent.BUY_WORLD, GameEvent.UNLOCK_WORLD);

    public static readonly CoverEvents OfStages =
        new(GameEvent.CHANGE_START_STAGE, GameEvent.CHANGE_END_STAGE, GameEvent.BUY_STAGE, GameEvent.UNLOCK_STAGE);
}
