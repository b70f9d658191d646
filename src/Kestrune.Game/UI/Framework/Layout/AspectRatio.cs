namespace Kestrune.Game.UI.Framework;

/// <summary>The shapes of screen that the interface is laid out for.</summary>
public enum AspectRatio { _9By16, _10By16, _3By5, _2By3, _3By4, _600By1024, _9By18, _9By18_5 }
