namespace Kestrune.Game.Services;

/// <summary>The networks that a player can sign in to.</summary>
public enum BrindlecoveSocialNetworkType { Facebook, GooglePlayGames, GameCenter, Dummy, Local = GooglePlayGames }
