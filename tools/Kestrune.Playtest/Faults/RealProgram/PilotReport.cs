namespace Kestrune.Playtest;

/// <summary>How the piloted game stands.</summary>
/// <param name="HasArrived">The pilot has reached its moment, and the game runs in real time.</param>
/// <param name="Width">Of the picture, in pixels.</param>
/// <param name="Height">Of the picture, in pixels.</param>
/// <param name="Holdings">Null until the save is loaded.</param>
/// <param name="Resume">Where a click would press the pause's resume button, once it stands still; null without one.</param>
/// <param name="Time">By the stopwatch, which all processes share.</param>
internal sealed record PilotReport(
    bool HasArrived, GameMode Mode, int Width, int Height, Holdings? Holdings, PicturePoint? Resume = null, long Time = 0);

/// <summary>Pixels from the picture's bottom left corner.</summary>
internal sealed record PicturePoint(int X, int Y);
