namespace Kestrune.Engine.Rendering;

/// <summary>The fixed list of ways to colour a surface. Each multiplies by the vertex colour and by "_Color".</summary>
public enum Shader
{
    /// <summary>"_MainTex" times "_EmisColor" and "_Intensity", dimmed as "_BlendAmount" falls to 0.</summary>
    Unlit,

    /// <summary>Lit by the night sky, with a reflection of strength "_Gloss". A vertex whose alpha is 0 glows instead.</summary>
    Lit,

    /// <summary>Paint from "_MatCap" under a clear coat, with a rim of "_RimColor" from "_RimMin" to "_RimMax".</summary>
    CarBody,

    /// <summary>"_MainTex" turning into "_SubTex" in a ring that spreads from "_Origin" as "_Progress" rises to 1.</summary>
    Sweep,

    /// <summary>"_MainTex" with "_TopTex", tinted by "_EmisColor", shining on it.</summary>
    Scroll,

    /// <summary>Glyphs from a signed-distance atlas.</summary>
    Text,

    /// <summary>A picture that appears in the order given by "_Gradation" as "_Cutoff" rises to 1.</summary>
    Transition,
}
