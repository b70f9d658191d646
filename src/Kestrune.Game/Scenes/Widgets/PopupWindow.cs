namespace Kestrune.Game.Scenes;

/// <summary>The frame of a popup under construction: backdrop, slanted band and the rectangle for the contents.</summary>
public sealed class PopupWindow
{
    public const float Width = 680;

    /// <summary>What the band's slant takes from the height of upright contents, their corners left free.</summary>
    private const float SlantAllowance = 330;

    private const float EmblemDrop = 20;

    /// <summary>The same place on the screen, however tall the window is.</summary>
    private static readonly Spot CloseSpot = At.Center(316, 386, Widgets.CloseSize, Widgets.CloseSize);

    private readonly PopupScreen screen;
    private readonly bool isPage;

    /// <param name="screen">The popup, whose frame is wired here.</param>
    /// <param name="root">Its object.</param>
    /// <param name="height">Of the contents; none for a page that covers the screen.</param>
    public PopupWindow(PopupScreen screen, RectObject root, float? height)
    {
        (this.screen, isPage) = (screen, height is null);
        screen.container = Container = root.Group("Container");
        screen.popupBg = Container.Backdrop();

        var place = height is { } inner ? At.Across(Anchor.Center, 0, inner + SlantAllowance) : At.Fill(0, -SlantAllowance, 0, -SlantAllowance);
        Band = Container.Group("Window", place).Add(new WindowBand { Color = isPage ? new Color(0.5f, 0.55f, 0.6f) : Color.White });
        screen.popupWindow = Band.Owner.Add(new EMTransitionSkew { playOnAwake = false });

        screen.containerContents = Contents = Container.Group("Contents", isPage ? At.Fill() : At.Center(0, 0, Width, height!.Value));
        Contents.Add<Entrance>();
    }

    /// <summary>Everything that shows while the popup is open, as large as the canvas.</summary>
    public RectObject Container { get; }

    public WindowBand Band { get; }

    /// <summary>What appears once the window is open.</summary>
    public RectObject Contents { get; }

    /// <summary>The heading, at the top of the contents.</summary>
    public Label Title() => Contents.Text(Theme.Title, isPage ? At.TopLeft(48, -84, 580, 84) : At.Top(0, -40, 560, 84));

    /// <summary>A medal that stands out above the contents, in place of a heading. Returns its icon, two levels below the piece.</summary>
    public Image Emblem(string icon, Color color)
    {
        var light = At.Top(0, -EmblemDrop, 480, 480);

        // The medal and its light are one piece, which a popup with several medals shows one at a time.
        var holder = Contents.Group("Emblem", At.Fill());

        // Bad news is not celebrated.
        if (color == Theme.Danger)
            holder.Wash(color.WithAlpha(0.3f), light);
        else
            holder.Glory(color, light);

        var medal = holder.Medal(icon, color, At.Top(0, -EmblemDrop, 184, 184)).Owner;
        medal.Add<Arrival>();
        return medal.Children[^1].Require<Image>();
    }

    public Label TitleUnderEmblem() => Contents.Text(Theme.Title, At.Top(0, -170, 620, 84));

    /// <summary>A sentence that is all that the popup says, and so is written large.</summary>
    public Label Question(float y) => Contents.Text(Theme.Lead, At.Center(0, y, 620, 150));

    /// <summary>A message, by its middle's height in the contents.</summary>
    public Label Message(float y, float height = 160) => Contents.Text(Theme.Body, At.Center(0, y, 600, height));

    /// <summary>A button of the usual size, by its middle's place in the contents.</summary>
    public ButtonParts Button(ButtonLook look, float y, float x = 0, float width = Theme.ButtonWidth) => Contents.Button(look, At.Center(x, y, width, 92));

    /// <summary>Gives the popup its close button, in the upper right corner.</summary>
    public Button CloseButton() => screen.buttonClose = Contents.CloseButton(isPage ? null : CloseSpot);

    /// <summary>Leaves what lies behind the popup undimmed and within the pointer's reach.</summary>
    public void RemoveBackdrop()
    {
        screen.popupBg?.Owner.Destroy();
        screen.popupBg = null;
    }
}
