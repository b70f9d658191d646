namespace Kestrune.Game.UI.Screens;

/// <summary>One cell of the skill gauge.</summary>
/// <param name="container">The whole cell, which shakes.</param>
/// <param name="imageBg">The fill, in the gauge's colour.</param>
/// <param name="imageIcon">Shown while the cell can be spent.</param>
/// <param name="rectBg">Grows to its full scale as the cell fills.</param>
/// <param name="effectTrigger">Flashes at a collected note; its child "Fraction" throws sparks.</param>
/// <param name="effectFull">Plays when the cell becomes full.</param>
public sealed record SkillItem(
    RectObject container, Image imageBg, Image imageIcon, RectObject rectBg,
    ParticleSystem effectTrigger, ParticleSystem effectFull)
{
    public ParticleSystem Fraction { get; } =
        effectTrigger.Owner.Children.First(child => child.Name == "Fraction").Require<ParticleSystem>();

    /// <summary>Gives the fill and the burst a steady colour.</summary>
    public void Tint(Color color)
    {
        foreach (var system in effectFull.Owner.GetAllInChildren<ParticleSystem>(includeInactive: true))
            system.StartColor = color;
        Tween.Stop(imageBg);
        imageBg.Color = color;
    }
}
