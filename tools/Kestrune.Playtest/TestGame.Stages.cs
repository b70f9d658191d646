namespace Kestrune.Playtest;

// The road from the garage to a run, by pointer.
public sealed partial class TestGame
{
    /// <summary>Taps one of the home tabs, once they take presses.</summary>
    public void TapTab(int tab)
    {
        var button = View.MainHomeMenu.buttonMenus[tab].button;
        Until("the home tabs take presses", () => button is { Enabled: true, Interactable: true });
        Tap(button);
    }

    /// <summary>Goes to the stage list, unless it is open, and waits for its cards.</summary>
    public WorldScreen2 OpenStageList()
    {
        if (Mode == GameMode.ChallengeHome && !View.Store.IsView)
            Tap(View.levelMenu.buttonMenus[LevelMuneScreen.StageTab].button);
        else if (Mode != GameMode.WorldHome)
            TapTab(MainMunuHomeScreen.LevelTab);
        var last = Manager.Level.GetTotalStageInAllWorld();
        Until("the cards are in", () => Mode == GameMode.WorldHome && View.world2.CardOf(last).Owner is
        {
            IsActiveInScene: true, LocalScale.X: 1,
        });
        return View.world2;
    }

    /// <summary>Opens the stage list and turns the wheel until the whole card of a stage, counted from 1, is in view.</summary>
    public WorldInfoScreen2 ShowCard(int stage)
    {
        var list = OpenStageList();
        UntilPressesAreTaken();
        var card = list.CardOf(stage);
        Until($"card {stage} is in view", () =>
        {
            var (window, face) = (HitTest.ScreenRect(list.scrollbar.View.RectObject), HitTest.ScreenRect(card.Rect));
            if (window.Contains(face.Min) && window.Contains(face.Max))
                return true;
            Session.Scroll(window.Center, Math.Sign(face.Center.Y - window.Center.Y));
            Session.Step(4);
            return false;
        });
        return card;
    }

    /// <summary>Starts an open stage from its card, turns down any test drive, pays, and waits for the run.</summary>
    public TestGame StartStage(int stage)
    {
        Tap(ShowCard(stage).buttonStart);
        if (View.gachaCatReward.IsView)
            Tap(View.gachaCatReward.buttonMenuType[PopupGachaCarReward.DeclineButton].button);
        UntilMode(GameMode.Play);
        return this;
    }
}
