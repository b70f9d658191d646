/*
 * Fills the shared selection list with the quality levels whenever the texts are set, and hands
 * the confirmed index to the quality manager.
 */
namespace Kestrune.Game.UI.Screens;

/// <summary>Picks the visual quality.</summary>
public sealed class QualitySelectionScreen : SelectionScreen
{
    protected override int CurrentIndex => App.Manager.Quality.GetSelectedQualityIndex();

    protected override void Apply(int index) => App.Manager.Quality.SetQuality(index);

    protected override void SetText()
    {
        base.SetText();
        Fill(Localization.GetDataForSupportQuality(), isForLanguage: false);
    }
}
