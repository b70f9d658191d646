/*
 * Picks the model and the name for the user's trophy when the timeline fills the contents, and
 * keeps the model turning until Hide.
 */
namespace Kestrune.Game.UI.Screens;

/// <summary>Shows the player's new trophy, turning.</summary>
public sealed class PopupTrophyScreen : AwardScreen
{
    private const float TurnSeconds = 2.5f;

    /// <summary>One model for each <see cref="UserGrade"/>.</summary>
    public Turntable[] trophys = [];

    private Turntable? _trophy;

    public override void Hide(float timeScale, bool isForce)
    {
        base.Hide(timeScale, isForce);
        if (_trophy is not null)
            Tween.Stop(_trophy);
    }

    protected override void SetData()
    {
        base.SetData();
        // A grade beyond the models shows the last one. There must be at least one model, since
        // Math.Clamp throws when the upper bound is -1.
        var grade = Math.Clamp((int)App.Model.User.trophy, 0, trophys.Length - 1);
        _trophy = trophys[grade];
        foreach (var model in trophys)
            model.Owner.SetActive(model == _trophy);

        // The names start at grade 1: grade 3 takes the third, and grade 0 shares the first with
        // grade 1. A missing name leaves the text empty.
        var name =
            Localization.GetData(TextGroup.general, "trophy-category").Split('|').ElementAtOrDefault(Math.Max(0, grade - 1));
        Localization.SetText(textInfo, TextGroup.popup, "get-trophy", $"<b>{name}</b>", isReplace: true);

        // Ends a turn still running from an earlier fill, so that two endless tweens do not drive
        // the same model.
        Tween.Stop(_trophy);
        _trophy.TweenYaw(-360, TurnSeconds).Relative().Loops(Timeline.Forever, LoopType.Incremental);
    }
}
