namespace Kestrune.Game.Services;

/// <summary>What was shared.</summary>
public enum BrindlecoveSharingType { SharingImage, SharingVideo }
