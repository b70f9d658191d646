/*
 * Routes the parameterless Show and Hide to the timed ones, and uses the stored win count to
 * decide whether the hint is due.
 */
namespace Kestrune.Game.UI.Screens;

/// <summary>After the third win, suggests trying for a perfect clear, until the player acknowledges it.</summary>
public sealed class PopupPerfectScreen : PopupScreen
{
    public Label textTitle = null!;
    public Label textDescription = null!;
    public Label textBack = null!;
    public Button btnBack = null!;

    public static bool IsDue => Preferences.Plain.GetString(SharedKeys.Wins) == "3";

    public override void Register()
    {
        base.Register();
        Bind(btnBack, Acknowledge);
    }

    /// <summary>
    /// Lets callers that know only BasicScreen still play the timeline. It does not recurse,
    /// because PopupScreen's timed Show calls the base version directly.
    /// </summary>
    public override void Show() => Show(OpenSpeed);

    public override void Hide() => Hide(CloseSpeed, isForce: false);

    protected override void SetText()
    {
        Localization.SetText(textTitle, TextGroup.cloud, "perfect-Title");
        Localization.SetText(textDescription, TextGroup.cloud, "perfect-Description");
        Localization.SetText(textBack, TextGroup.menu, "back");
    }

    /// <summary>
    /// Moving the count on to 4 ends IsDue. The inherited close button only hides the popup and
    /// leaves the count alone.
    /// </summary>
    private void Acknowledge()
    {
        Hide();
        Preferences.Plain.SetString(SharedKeys.Wins, "4");
    }
}
