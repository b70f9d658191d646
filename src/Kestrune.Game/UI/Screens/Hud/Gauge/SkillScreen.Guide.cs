/*
 * Shows and hides the teaching finger on the tutorial view. One flag records that the finger is
 * up: ShowGuide does nothing while it is set, and HideGuide does nothing unless it is.
 */
namespace Kestrune.Game.UI.Screens;

// The finger that teaches the attack, until the player has landed a few.
public sealed partial class SkillScreen
{
    private const string Gesture = "ToDown";
    private const int HitsToLearn = 3;

    private bool _isViewSkillGuilde;

    public void ShowGuide()
    {
        var hasLearnt = App.Model.User.totalDefeatEnemy + Game.TimesSkillSuccess >= HitsToLearn;
        if (App.Manager.Control.IsControlByButton || _isViewSkillGuilde || !Game.IsAppearEnemy || hasLearnt)
            return;
        App.View.Tutorial.TriggerOnAnimationFinger(Gesture);
        _isViewSkillGuilde = true;
    }

    public void HideGuide()
    {
        if (App.Manager.Control.IsControlByButton || !_isViewSkillGuilde)
            return;
        App.View.Tutorial.TriggerOffAnimationFinger(Gesture);
        _isViewSkillGuilde = false;
    }

    private void OnAppearEnemy()
    {
        // Without a full cell there is no attack to teach yet; ShowStep calls ShowGuide once a
        // cell fills.
        if (_currentButtonStep > 0)
            ShowGuide();
    }

    private void OnFinishedSound(Stage stage) => HideGuide();
}
