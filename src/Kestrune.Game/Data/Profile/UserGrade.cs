namespace Kestrune.Game.Data;

/// <summary>The player's trophy; a trophy reward's amount is one of these.</summary>
public enum UserGrade { Default, Bronze, Silver, Gold, Champion }
