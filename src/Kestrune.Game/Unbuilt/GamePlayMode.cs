/*
 * World is 0, so an unset field of this type means World.
 */
namespace Kestrune.Game.App;

public enum GamePlayMode { World, Challenge }
