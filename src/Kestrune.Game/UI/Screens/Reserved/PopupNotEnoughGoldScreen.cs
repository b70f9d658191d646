namespace Kestrune.Game.UI.Screens;

/// <summary>The registry's place for a shortfall of coins without a video offer. Nothing opens it, and it has no contents.</summary>
public sealed class PopupNotEnoughGoldScreen : PopupScreen;
