namespace Kestrune.Game.App;

/// <summary>What holds the current game mode.</summary>
public interface IGameModeContext
{
    /// <summary>Makes a state current without running any of its steps; false when it was current already.</summary>
    bool SetState(IGameModeState state);
}
