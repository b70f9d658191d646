namespace Kestrune.Baker.Worlds;

/// <summary>How a surface's tile is laid on a shape.</summary>
internal enum Mapping
{
    /// <summary>At its true size, from above or from the side, whichever a face is turned to.</summary>
    World,

    /// <summary>At its true size, from above only.</summary>
    Above,

    /// <summary>At its true size, from the side of the road only: strata.</summary>
    Side,

    /// <summary>Once over the whole shape, from above: a dial, a sign.</summary>
    Fit,

    /// <summary>Once round a turned shape and once along it.</summary>
    Wrap,
}
