/*
 * Drives the settings screen through a simulated player's taps, drags and keys, and checks what is
 * kept, what is dropped and which links open. Tests get the screen from Open, which waits for its
 * contents, and Pick walks through one selection popup. Values are read before a tap or relaunch
 * and compared afterwards, so the order of reading and tapping matters.
 */
using Kestrune.Playtest;

namespace Kestrune.Game.Tests.Journeys;

public sealed class SettingsTests
{
    [Fact]
    public void Every_setting_is_kept_across_a_relaunch()
    {
        using var game = TestGame.Returning();
        // The raised total is saved before any switch is tapped. The test below leaves it out,
        // taps the same toggleNoEnemy and finds the mode still off.
        game.Model.Upgrade.list[0].totalBeatAmount = int.MaxValue / 2;
        game.Manager.Upgrade.SaveDataToLocalStorage();
        var settings = Open(game);
        var (switches, quality) = (Switches(settings), QualityManager.GetQuality());
        game.Tap(settings.toggleSound);
        game.Tap(settings.toggleVibration);
        game.Tap(settings.toggleNoEnemy);

        game.Tap(settings.toggleControlButton);
        var editor = game.View.ControlButton;
        game.Idle(1);
        var handle = HitTest.PointOn((RectObject)editor.buttonDrag)!.Value;
        game.Session.Drag(handle, handle + new Vector2(0, 120));
        game.Tap(editor.buttonClose);
        var height = game.Model.User.buttonControlPosition;

        // One step down must exist, because the check after the relaunch expects quality - 1.
        Pick(game, settings.buttonQuality, settings.qualitySelectionScreen, settings.qualitySelectionScreen.buttonDown);
        Pick(game, settings.buttonLanguage, settings.langSelectionScreen, settings.langSelectionScreen.buttonUp);
        var (texts, picked) = (game.Manager.Localization, settings.langSelectionScreen.GetSelectedIndex());
        var language = texts.GetSupportLanguage()[picked];
        Assert.StartsWith(texts.GetDataForSupportLanguage()[picked], settings.textLanguageButton.Text);

        // The session is killed before the restart, so the choices must have been stored by this
        // point.
        game.Session.Kill();
        game.Restart();
        settings = Open(game);
        // All four switches must come back inverted, including toggleControlButton, whose tap also
        // opened the editor.
        Assert.Equal(switches.Select(isOn => !isOn), Switches(settings));
        Assert.Equal((quality - 1, language), (QualityManager.GetQuality(), game.Manager.Localization.GetLanguage()));
        Assert.Equal(height, game.Model.User.buttonControlPosition);
        Assert.InRange(height, -100, 200);
        Assert.False(game.View.ControlButton.IsView);
    }

    [Fact]
    public void Going_back_leaves_a_picker_unapplied_and_then_closes_the_settings()
    {
        using var game = TestGame.Returning();
        var (settings, quality) = (Open(game), QualityManager.GetQuality());
        game.Tap(settings.toggleNoEnemy);
        game.Tap(settings.buttonQuality);
        game.Tap(settings.qualitySelectionScreen.buttonDown);

        game.Back();
        Assert.Equal((true, quality, false), (settings.IsView, QualityManager.GetQuality(), game.Model.User.isNoEnemyMode));
        // The key must not reach the garage behind the settings; the last assertion finds car1
        // still selected.
        game.Press(Key.Right);
        game.Back();
        Assert.False(settings.IsView || game.View.Exit.IsView);
        Assert.Equal("car1", game.Manager.CarHeroFactory.GetSelected().id);
    }

    [Fact]
    public void Only_links_with_an_address_are_shown_and_each_opens_once()
    {
        using var game = TestGame.Returning(options: new() { Settings = new() { SupportEmail = "help@example.org" } });
        // Opening the screen twice would show a handler that is attached on every opening: one tap
        // would then open two links and Assert.Single would fail.
        Open(game);
        game.Back();
        var settings = Open(game);
        game.Tap(settings.buttonSupport);

        Assert.Equal("mailto:help@example.org?subject=&body=", Assert.Single(game.Session.Shell.Opened).ToString());
        Assert.False(settings.buttonHomepage.Owner.IsActive);
    }

    private static SettingScreen Open(TestGame game)
    {
        game.Tap(game.Screen<SettingButtonScreen>().menu.button);
        game.Until("the settings are open", () => game.View.Setting.containerContents!.IsActive);
        return game.View.Setting;
    }

    /// <summary>
    /// The order is fixed because the relaunch check compares the two arrays position by position.
    /// </summary>
    private static bool[] Switches(SettingScreen settings) =>
        [settings.toggleSound.IsOn, settings.toggleVibration.IsOn, settings.toggleControlButton.IsOn, settings.toggleNoEnemy.IsOn];

    private static void Pick(TestGame game, Button row, SelectionScreen picker, Button arrow)
    {
        game.Tap(row);
        game.Tap(arrow);
        game.Tap(picker.buttonOk);
    }
}
