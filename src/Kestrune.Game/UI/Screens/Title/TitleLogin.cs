namespace Kestrune.Game.UI.Screens;

/// <summary>A sign-in button on the title of a channel's edition.</summary>
public sealed record TitleLogin(Image bg, Button button);
