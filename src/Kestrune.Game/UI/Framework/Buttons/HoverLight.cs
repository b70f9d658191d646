namespace Kestrune.Game.UI.Framework;

/// <summary>Lights a control while the pointer is over it. It needs no time, so it works in a frozen game too.</summary>
public sealed class HoverLight : Component, IHoverHandler
{
    public const string ObjectName = "Hover";

    public SceneObject light = null!;

    public void OnPointerEnter(PointerEvent pointer) =>
        light.SetActive(Owner.Get<Control>() is { Interactable: true, Enabled: true });

    public void OnPointerExit(PointerEvent pointer) => light.SetActive(false);

    protected override void OnCreate() => light.SetActive(false);

    protected override void OnDisable() => light.SetActive(false);
}
