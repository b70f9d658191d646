namespace Kestrune.Game.UI.Screens;

/// <summary>What the buttons of a stage card do.</summary>
public enum CardAction { Start = 1, Buy, Try, Preview, StopPreview }
