namespace Kestrune.Game.UI.Screens;

/// <summary>The registry's place for a gift of a free play. Nothing opens it, and it has no contents.</summary>
public sealed class PopupMusicFreePlayGiftScreen : PopupScreen;
