/*
 * Checks what stays selected or playing when the player moves between screens: the song preview,
 * the challenge world and the mode without a chase. The tests read the state behind the screens,
 * such as the audio source or the current world, after a move by key, button or direct mode
 * change.
 */
namespace Kestrune.Game.Tests.Journeys;

public sealed class SelectionTests
{
    [Fact]
    public void The_back_key_leaves_the_preview_playing_and_the_close_button_stops_it()
    {
        using var game = TestGame.Returning(clearedStages: 1);
        var preview = game.Manager.Sound.AudioSourceMainTryBgm;
        game.Tap(game.ShowCard(1).buttonPlaySound);
        game.Until("the first song is heard", () => preview.IsPlaying);
        game.Back();
        game.UntilMode(GameMode.Home);
        game.Idle(0.5);
        Assert.True(preview.IsPlaying);

        game.Tap(game.ShowCard(2).buttonPlaySound);
        // The first song is still playing, so IsPlaying alone would pass at once. The clip's name
        // shows that the second has taken over.
        game.Until("the second song is heard", () => preview is { IsPlaying: true, Clip.Name: "bgm2" });
        game.Tap(game.View.world2.buttonClose!);
        game.UntilMode(GameMode.Home);
        Assert.False(preview.IsPlaying);
    }

    [Fact]
    public void A_run_keeps_its_world_selected_and_coming_straight_from_the_garage_selects_the_last_open_one()
    {
        using var game = TestGame.Returning(gems: 40, coins: 6000);
        game.Tap(game.ShowChallenge(2).buttonCenter.button);
        // Worlds are indexed from zero, so world 2 is at index 1.
        game.Until("world 2 is bought", () => game.Model.Level.worlds[1].isOpen);

        game.StartChallenge(1);
        game.GiveUp();
        game.LeaveResult();
        game.UntilMode(GameMode.ChallengeHome);
        game.Idle(2);
        Assert.Equal(0, game.Model.Game.CurrentWorld.index);

        // Passing through the garage drops the selection kept from the run, so the last open
        // world, index 1, is chosen.
        game.Manager.GameMode.Change(GameMode.Home);
        game.Idle(1);
        game.Manager.GameMode.Change(GameMode.ChallengeHome);
        game.Idle(2);
        Assert.Equal(1, game.Model.Game.CurrentWorld.index);
    }

    [Fact]
    public void Without_an_item_or_a_top_car_the_mode_popup_holds_the_chase()
    {
        using var game = TestGame.Returning(profile: user => (user.isGetRewardItemShopFirst, user.itemNoEnemyBalance) = (true, 0));
        // Switched on without any item to pay for it, so opening the popup has to switch it off
        // again.
        game.Manager.NoEnemy.Toggle(true);
        game.OpenStageList();
        game.Manager.Popup.Open(PopupMode.SelectMode);
        var popup = game.View.SelectMode;
        game.Until("the popup is open", () => popup.buttonOk.Owner.IsActiveInScene);
        game.Idle(0.5);
        Assert.False(game.Manager.NoEnemy.IsEnable || popup.buttonSelectNoEnemyMode.Interactable);
        Assert.True(popup.itemMenus[3].buttonPlus.Owner.IsActiveInScene);

        game.Back();
        game.Idle(1);
        Assert.False(popup.IsView);
    }
}
