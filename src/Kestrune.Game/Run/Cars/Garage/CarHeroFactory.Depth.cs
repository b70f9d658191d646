namespace Kestrune.Game.Run;

public sealed partial class CarHeroFactory
{
    /// <summary>The car camera's depth: above the screens and their popups.</summary>
    public const float RaisedDepth = 3;

    private const float ResultFieldOfView = 24.2f;

    private static readonly Rect ResultViewport = new(0, 0.3f, 1, 1);
    private static readonly Wait LoweringDelay = Wait.Seconds(0.8f);

    private Routine? _lowering;
    private CarModel? _raised;

    /// <summary>Draws the displayed car above the interface: where it stands in the garage, or high up on the result.</summary>
    public void ChangeDepthToFront(bool isHome)
    {
        _lowering?.Stop();
        _raised = Displayed;
        _raised?.Object.SetLayerRecursively(Layers.Car);
        ResetColor(_raised, StandardRim, pass: true);
        carCamera.Depth = RaisedDepth;
        SetCarCamera(isOn: true, isHome);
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
