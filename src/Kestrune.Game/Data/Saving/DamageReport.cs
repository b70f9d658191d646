namespace Kestrune.Game.Data;

/// <summary>Tells the player of damaged saves in one alert, however many of the documents were hit.</summary>
internal sealed class DamageReport
{
    // The four documents are loaded within a fraction of a second of each other.
    private static readonly Wait UntilAllAreLoaded = Wait.RealSeconds(0.3f);

    private bool isPending;
    private bool isAnythingLost;

    public void Add(bool isRecovered)
    {
        isAnythingLost |= !isRecovered;
        if (isPending)
            return;
        isPending = true;
        Model.GetInstance().StartRoutine(UntilAllAreLoaded.Then(Tell));
    }

    private void Tell()
    {
        var texts = LocalizationManager.Instance;
        var titleAndMessage = texts.GetData(TextGroup.popup, "save-damaged").Split('|');
        var outcome = texts.GetData(TextGroup.popup, isAnythingLost ? "save-lost" : "save-restored");
        NativeAlert.Show(titleAndMessage[0], Join(titleAndMessage[^1], outcome), texts.GetData(TextGroup.general, "button-ok"));
        isPending = isAnythingLost = false;
    }

    /// <summary>Two sentences, with a space between them only where the language writes one: never after "。".</summary>
    private static string Join(string first, string second) => first.EndsWith('。') ? first + second : $"{first} {second}";
}
