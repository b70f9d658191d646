namespace Kestrune.Game.UI.Screens;

/// <summary>Where the loading spinner turns.</summary>
public enum Position { None, Center, Bottom, CenterBottom }
