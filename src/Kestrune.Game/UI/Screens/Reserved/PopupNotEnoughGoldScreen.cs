namespace Kestrune.Game.UI.Screens;

/// <summary>The registry's place for a plain shortfall of coins. Nothing opens it, and it has no contents.</summary>
public sealed class PopupNotEnoughGoldScreen : PopupScreen;
