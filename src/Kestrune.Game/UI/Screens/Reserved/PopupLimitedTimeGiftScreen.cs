namespace Kestrune.Game.UI.Screens;

/// <summary>The registry's place for a gift with a time limit. Nothing opens it, and it has no contents.</summary>
public sealed class PopupLimitedTimeGiftScreen : PopupScreen;
