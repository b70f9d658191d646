namespace Kestrune.Game.UI.Screens;

/// <summary>The steps of the driving lesson, in order.</summary>
public enum LessonStep { None = -1, Welcome, Goal, SteerLeft, SteerRight, Jump, Gauge, Attack, Rush, Start }
