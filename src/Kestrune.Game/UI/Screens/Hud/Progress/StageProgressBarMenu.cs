namespace Kestrune.Game.UI.Screens;

/// <summary>One bar of a row that shows progress: its caption, its frame and its fill.</summary>
public sealed record StageProgressBarMenu(Label title, Image bg, Image gage);
