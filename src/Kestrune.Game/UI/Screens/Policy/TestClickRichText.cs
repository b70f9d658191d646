namespace Kestrune.Game.UI.Screens;

/// <summary>Opens the policy pages from the links of the label beside it.</summary>
public sealed class TestClickRichText : Component, IClickHandler
{
    public void OnPointerClick(PointerEvent pointer)
    {
        var link = Owner.Require<Label>().LinkAt(pointer.Position);
        if (link is { Text: "《隐私政策》" })
            LocalHTMLSceneManager.Instance.LoadFromFilePrivazy();
        else if (link is { Text: "《服务协议》" })
            LocalHTMLSceneManager.Instance.LoadFromFileService();
    }

    protected override void OnCreate() => Owner.Require<Label>().RaycastTarget = true;
}
