namespace Kestrune.Game.Services;

/// <summary>How the player is signed in to a channel.</summary>
public enum LoginMode { NONE, GUEST, NOMAL }
