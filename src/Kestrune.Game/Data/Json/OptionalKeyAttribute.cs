namespace Kestrune.Game.Data;

/// <summary>A field that keeps its initial value when its key is missing, in a class with required keys.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class OptionalKeyAttribute : Attribute;
