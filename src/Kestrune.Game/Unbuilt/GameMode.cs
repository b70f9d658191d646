/*
 * Has one value, TutorialIntro, which is therefore also the default.
 */
namespace Kestrune.Game.App;

public enum GameMode { TutorialIntro }
