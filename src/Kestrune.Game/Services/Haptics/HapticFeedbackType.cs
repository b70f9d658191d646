namespace Kestrune.Game.Services;

/// <summary>The kinds of vibration pattern.</summary>
public enum HapticFeedbackType { SelectionChange, ImpactLight, ImpactMedium, ImpactHeavy, Success, Warning, Failure, None }
