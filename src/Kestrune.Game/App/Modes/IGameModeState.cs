namespace Kestrune.Game.App;

/// <summary>One game mode: its screens, and what happens on the way in and on the way out.</summary>
public interface IGameModeState
{
    void ProcessIn();

    void ProcessOut();

    /// <summary>Hands the mode's screens to the screen manager, without showing them.</summary>
    void SetScreen();
}
