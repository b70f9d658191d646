namespace Kestrune.Game.App;

/// <summary>An entry of a menu that consists of its label alone.</summary>
public sealed record Menu(Label textField);
