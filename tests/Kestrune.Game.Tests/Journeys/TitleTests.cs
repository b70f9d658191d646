/*
 * Checks the start of the game up to the home screen: the consent panel, the choice of logo and
 * the title with its spinner. The consent tests create TestGame directly with a Chinese edition,
 * while the others use a returning player. The later tests send the running game back to the title
 * through GameMode and watch what stays active.
 */
using Kestrune.Playtest;

namespace Kestrune.Game.Tests.Journeys;

/// <summary>The loader scene: consent, the logos and the hand-over to the main scene.</summary>
public sealed class TitleTests
{
    private static readonly SessionOptions ChineseEdition = new() { Settings = new() { EditionLanguage = "ChineseSimplified" } };

    [Fact]
    public void A_Chinese_edition_loads_nothing_until_the_player_agrees_and_asks_only_once()
    {
        using var game = new TestGame(ChineseEdition);
        game.Idle(6);
        // Six seconds without a Model in the scene show that loading really waits for the tap on
        // the agree button.
        Assert.Null(Scene.Find<Model>());

        game.Tap(game.View.Title.privacyAgree);
        game.Until("the content is loaded", () => game.IsLoaded);
        // The second launch reaches the tutorial without another tap on the panel.
        game.Restart();
        Assert.Equal(GameMode.TutorialIntro, game.Mode);
    }

    [Fact]
    public void The_back_key_on_the_consent_panel_closes_a_policy_page_and_then_quits()
    {
        using var game = new TestGame(ChineseEdition);
        game.Idle(3);
        // The page is opened by a direct call. The first back key has to close it without
        // quitting, and the second, a second later, quits.
        LocalHTMLSceneManager.Instance.LoadFromFilePrivazy();
        game.Idle(1);
        game.Press(Key.Back);
        Assert.False(Runtime.Current.IsQuitRequested);
        game.Idle(1);
        game.Press(Key.Back);

        Assert.True(Runtime.Current.IsQuitRequested);
        // Quitting is not agreeing, so no consent may be stored.
        Assert.False(Preferences.Plain.HasKey("privacyPolicy"));
    }

    /// <summary>
    /// NotSet falls back to the edition and gives the Chinese logo. Saved Traditional Chinese gives
    /// the English one, even in a Chinese edition.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.NotSet, "title_logo_cn")]
    [InlineData(SystemLanguage.Japanese, "title_logo_jp")]
    [InlineData(SystemLanguage.Korean, "title_logo_kr")]
    [InlineData(SystemLanguage.ChineseTraditional, "title_logo_en")]
    public void The_saved_language_chooses_the_logo_before_the_edition_does(SystemLanguage saved, string logo)
    {
        using var game = TestGame.Returning(profile: user => user.language = (int)saved, options: ChineseEdition);

        Assert.Equal(logo, game.View.Title.imageTitleLogo.Sprite!.Texture.Name);
    }

    [Fact]
    public void A_title_left_before_its_reveal_has_ended_leaves_no_spinner_behind()
    {
        using var game = TestGame.Returning();
        var title = game.View.Title;
        game.Until("the title is gone", () => !title.Owner.IsActiveInScene);

        // The two changes follow each other with no time between them, so the title is left while
        // its reveal is pending. A spinner started late would show up in the three seconds after.
        game.Manager.GameMode.Change(GameMode.Title);
        game.Manager.GameMode.Change(GameMode.Home);
        game.Idle(3);
        Assert.False(game.View.LoadingSpinner.IsView || game.View.LoadingSpinner.Owner.IsActiveInScene);
    }

    [Fact]
    public void The_title_goes_with_its_spinner_and_showing_it_again_does_not_load_the_main_scene_again()
    {
        using var game = TestGame.Returning();
        var (app, title) = (game.App, game.View.Title);
        game.Until("the title is gone", () => !title.Owner.IsActiveInScene);

        game.Manager.GameMode.Change(GameMode.Title);
        game.Idle(3);
        Assert.True(title.container!.IsActiveInScene && game.View.LoadingSpinner.IsView);
        // The same App instance proves that the main scene was not loaded a second time.
        Assert.Same(app, game.App);

        game.Manager.GameMode.Change(GameMode.Home);
        game.Until("the title is gone", () => !title.Owner.IsActiveInScene && !game.View.LoadingSpinner.IsView);
    }
}
