namespace Kestrune.Game.App;

/// <summary>
/// Walks a new player through the first upgrade: each step darkens the screen but for one control, and shows a tip.
/// </summary>
/// <remarks>The home screens call the steps on every press; they do nothing unless the guide is on.</remarks>
public sealed partial class TutorialManager : Element, IBackKey
{
    private static readonly Wait UntilUpgradeShows = Wait.Seconds(1);

    /// <summary>The guide is on.</summary>
    public bool IsTutoria;

    /// <summary>The guide was started in this launch.</summary>
    public bool IsEndTutoria;

    /// <summary>The first step changes the mode, which must neither end a run nor happen behind a popup.</summary>
    public bool CanBegin => App.Model.Game.IsHome
        && App.View.MainHomeMenu.buttonMenus[MainMunuHomeScreen.CarTab].button is { Enabled: true } tab
        && HitTest.PointOn(tab.RectObject) is not null;

    public bool GetIsTutoria() => IsTutoria = Preferences.Plain.GetString(SharedKeys.GuideIsOn) == "True";

    public void CheckTutoria()
    {
        if (Preferences.Plain.GetString(SharedKeys.GuideStarted) == "false")
            Tutorial_1(true);
    }

    /// <summary>The car tab.</summary>
    public void Tutorial_1(bool isOpen)
    {
        if (!GetIsTutoria())
            return;
        App.Manager.GameMode.Change(GameMode.WorldHome);
        SetStep(0, isOpen);
    }

    /// <summary>The garage's upgrade button; the cars hold still for it.</summary>
    public void Tutorial_2(bool isOpen)
    {
        if (!GetIsTutoria())
            return;
        App.Manager.GameMode.Change(GameMode.Home);
        SetStep(1, isOpen);
        App.Model.Game.IsGach = isOpen;
    }

    /// <summary>The upgrade popup's buy button; afterwards a faint mask keeps hands off until the upgrade has played.</summary>
    public void Tutorial_3(bool isOpen)
    {
        if (!GetIsTutoria())
            return;
        App.Manager.GameMode.Change(GameMode.Home);
        SetStep(2, isOpen);
        if (isOpen)
            return;
        OpenRootMask(true);
        HoldBackKey();
        StartRoutine(UntilUpgradeShows.Then(LetGoUnlessUpgrading));
    }

    /// <summary>The levels tab, which ends the guide.</summary>
    public void Tutorial_4(bool isOpen)
    {
        if (!GetIsTutoria())
            return;
        OpenRootMask(false);
        SetStep(3, isOpen);
        if (isOpen)
            return;
        SwitchOff();
        App.View.mandatoryTutorial.Show(PopupScreen.OpenSpeed);
    }

    /// <summary>Refused: going back would take away the screen that the lifted control belongs to.</summary>
    public bool PressBackKey() => false;

    /// <summary>A game that was killed had no chance to end its guide, which would turn up again half-way through.</summary>
    protected override void OnCreate()
    {
        if (GetIsTutoria())
            SwitchOff();
    }

    protected override void OnQuit()
    {
        if (!IsEndTutoria)
            return;
        Log.Info("杀死新手引导逻辑");
        IsEndTutoria = false;
        SwitchOff();
        Preferences.Plain.SetString(SharedKeys.GuideStarted, "False");
    }

    private void SwitchOff()
    {
        IsTutoria = false;
        Preferences.Plain.SetString(SharedKeys.GuideIsOn, "False");
    }

    /// <summary>
    /// A purchase that failed for lack of coins never reaches the last step, and its offer must not lie under a mask.
    /// </summary>
    private void LetGoUnlessUpgrading()
    {
        if (TempRoot is not null || App.Manager.CarHeroFactory.IsUpdating)
            return;
        OpenRootMask(false);
        App.Manager.BackKey.Pop(this);
    }

    private void HoldBackKey()
    {
        App.Manager.BackKey.Pop(this);
        App.Manager.BackKey.Push(this);
    }
}
