namespace Kestrune.Game.UI.Screens;

/// <summary>Slides the knob of the switch on its object, and shows the caption that goes with each end.</summary>
public sealed class ToggleSlide : Element, IPressHandler
{
    /// <summary>From the middle to either end.</summary>
    public const float Travel = 94.6f;

    private const float Seconds = 0.3f;

    public Image imageSlide = null!;
    public Label textOn = null!;
    public Label textOff = null!;

    private Toggle _toggle = null!;

    public void On() => Slide(isOn: true);

    public void Off() => Slide(isOn: false);

    public void Slide(bool isOn)
    {
        Tween.Stop(imageSlide.Owner);
        imageSlide.Owner.TweenLocalX(isOn ? Travel : -Travel, Seconds, Ease.InOutCubic);
        textOn.Owner.SetActive(isOn);
        textOff.Owner.SetActive(!isOn);
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer) => App.Manager.Sound.PlayGUI(SoundCategory.ButtonPress);

    void IPressHandler.OnPointerUp(PointerEvent pointer) => App.Manager.Sound.PlayGUI(SoundCategory.ButtonRelease);

    protected override void OnCreate()
    {
        _toggle = Owner.Require<Toggle>();
        _toggle.ValueChanged += Slide;
    }
}
