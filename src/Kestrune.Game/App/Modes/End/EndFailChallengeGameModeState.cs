namespace Kestrune.Game.App;

/// <summary>A challenge was given up.</summary>
public sealed class EndFailChallengeGameModeState : EndFailGameModeState;
