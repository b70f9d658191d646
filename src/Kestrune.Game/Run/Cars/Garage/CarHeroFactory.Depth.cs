namespace Kestrune.Game.Run;

public sealed partial class CarHeroFactory
{
    /// <summary>The car camera's depth: above the screens and their popups.</summary>
    public const float RaisedDepth = 3;

    /// <summary>Above the result, but under the popups that open over it.</summary>
    private const float ResultDepth = 1;

    private const float ResultFieldOfView = 24.2f;

    private static readonly Rect ResultViewport = new(0, 0.3f, 1, 1);
    private static readonly Wait LoweringDelay = Wait.Seconds(0.8f);

    private Routine? _lowering;
    private CarModel? _raised;
    private float _restingDepth;

    /// <summary>Draws the displayed car above the interface: where it stands in the garage, or high up on the result.</summary>
    public void ChangeDepthToFront(bool isHome)
    {
        _lowering?.Stop();
        _raised = Displayed;
        _raised?.Object.SetLayerRecursively(Layers.Car);
        ResetColor(_raised, StandardRim, pass: true);
        carCamera.Depth = _restingDepth = isHome ? RaisedDepth : ResultDepth;
        SetCarCamera(isOn: true, isHome);
    }

    /// <summary>
    /// The car stands on the upgrade offer wherever that opens, and gives way to the popups that open over the result: drawn
    /// above every screen there, it would cover the reward's picture and the offer of coins in the middle of the popup.
    /// </summary>
    protected override void OnLateFrame()
    {
        if (!carCamera.Owner.IsActive)
            return;
        var view = App.View;
        var isCovered = view.NotEnoughGoldWatchVideo.IsView || view.AfterGetReward.IsView || view.noVideoAD.IsView;
        carCamera.Depth = isCovered ? ResultDepth : view.Upgrade.IsView ? RaisedDepth : _restingDepth;
    }

    /// <summary>Lowers the car again, once the popup has had the time to close.</summary>
    public void ChangeDepthToBack()
    {
        _lowering?.Stop();
        _lowering = StartRoutine(LoweringDelay.Then(Lower));
    }

    private void Lower()
    {
        _raised?.Object.SetLayerRecursively(Layers.Default);
        SetCarCamera(isOn: false, isHome: true);
    }

    private void SetCarCamera(bool isOn, bool isHome)
    {
        carCamera.Owner.SetActive(isOn);
        carCamera.FieldOfView = isHome ? CameraPose.Home.FieldOfView : ResultFieldOfView;
        carCamera.Viewport = isHome ? Rect.Unit : ResultViewport;
    }

    private void OnHideColorPallate() => ChangeDepthToBack();

    private void OnShowColorPallate()
    {
        if (Displayed is not null)
            ChangeDepthToFront(isHome: true);
    }
}
