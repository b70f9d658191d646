namespace Kestrune.Game.UI.Framework;

/// <summary>Classes of pixel density, in dots per inch.</summary>
public enum DPI { ldpi = 120, mdpi = 160, hdpi = 240, xhdpi = 320, xxhdpi = 480 }
