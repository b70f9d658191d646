namespace Kestrune.Game.Services;

/// <summary>The events of a run that can be felt.</summary>
public enum VibrModel { Death, RedItem, WhiteItem, Barrier }
