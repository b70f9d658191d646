namespace Kestrune.Game.UI.Screens;

/// <summary>The registry's place for a warning. Nothing opens it, and it has no contents.</summary>
public sealed class PopupWarningScreen : PopupScreen;
