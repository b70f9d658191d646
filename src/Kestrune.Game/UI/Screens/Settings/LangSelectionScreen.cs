/*
 * Fills the shared selection list with the supported languages; confirming sets the language first
 * and then calls SetUpDateStage on world2.
 */
namespace Kestrune.Game.UI.Screens;

/// <summary>Picks the language.</summary>
public sealed class LangSelectionScreen : SelectionScreen
{
    protected override int CurrentIndex => Localization.GetSelectedLanguageIndex();

    protected override void Apply(int index)
    {
        Localization.SetLanguage(index);
        App.View.world2.SetUpDateStage();
    }

    protected override void SetData() => Fill(Localization.GetDataForSupportLanguage(), isForLanguage: true);
}
