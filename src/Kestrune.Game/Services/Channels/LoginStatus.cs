namespace Kestrune.Game.Services;

/// <summary>How a channel's sign-in ended.</summary>
public enum LoginStatus { SUCCESS, FAILED, GUEST, WEB_AUTH_FAILED }
