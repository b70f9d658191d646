namespace Kestrune.Game.App;

/// <summary>Stands for a popup that the device draws; the game keeps nothing about it.</summary>
public sealed class NativePopup;
