namespace Kestrune.Game.UI.Shop;

/// <summary>A car's picture, by the car's id.</summary>
public sealed record CarIconMenu(string name, Sprite CarMenu);
