namespace Kestrune.Engine.Rendering;

/// <summary>How much the renderer spends on a camera's picture.</summary>
public enum DrawQuality
{
    /// <summary>Neither bloom nor smoothing.</summary>
    Low,

    /// <summary>Bloom, and edges smoothed by a filter.</summary>
    Medium,

    /// <summary>Bloom, and edges smoothed by multisampling, or by the filter on a driver that draws on the processor.</summary>
    High,
}
