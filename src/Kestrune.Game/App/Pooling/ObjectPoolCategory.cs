namespace Kestrune.Game.App;

/// <summary>Where a pooled object's template comes from, and so how long its copies are kept.</summary>
public enum ObjectPoolCategory
{
    /// <summary>Effects, pickups and common modules that the scene provides.</summary>
    Static,

    /// <summary>The track modules of the stages that are loaded.</summary>
    Dynamic,

    /// <summary>Car models and their explosions, loaded at start-up.</summary>
    Extension,
}
