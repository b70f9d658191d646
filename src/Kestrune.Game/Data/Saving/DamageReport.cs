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
        var outcome = isAnythingLost
            ? "No good copy of it was found, so that part starts afresh; the rest is as you left it."
            : "Its last good copy has been restored.";
        NativeAlert.Show("Saved Data", $"Part of your saved data could not be read and has been kept aside. {outcome}", "OK");
        isPending = isAnythingLost = false;
    }
}
