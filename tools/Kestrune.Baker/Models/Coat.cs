namespace Kestrune.Baker.Models;

/// <summary>The materials of a model, in the order of its mesh's parts.</summary>
internal enum Coat { Body, Trim, Gloss, Lamp }
