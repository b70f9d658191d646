namespace Kestrune.Engine.Routines;

/// <summary>The moments of a step at which routines go on.</summary>
internal enum RoutinePhase { FixedStep, Frame, EndOfFrame }
