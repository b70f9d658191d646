namespace Kestrune.Playtest;

/// <summary>How the piloted game stands.</summary>
/// <param name="HasArrived">The pilot has reached its moment, and the game runs in real time.</param>
/// <param name="Height">Of the picture, in pixels.</param>
/// <param name="Holdings">Null until the save is loaded.</param>
/// <param name="Time">By the stopwatch, which all processes share.</param>
internal sealed record PilotReport(bool HasArrived, GameMode Mode, int Height, Holdings? Holdings, long Time = 0);
