namespace Kestrune.Game.Data;

/// <summary>A text must hold every field that this class declares, except those marked as optional.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class RequiredKeysAttribute : Attribute;
