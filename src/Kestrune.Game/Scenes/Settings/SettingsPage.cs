namespace Kestrune.Game.Scenes;

/// <summary>The look of the settings: a page of rows, each with its control on the right.</summary>
public static partial class SettingsPage
{
    private const float RowWidth = 720;
    private const float RowHeight = 112;
    private const float ControlWidth = 390;
    private const float ControlHeight = 72;

    private static readonly Spot ControlSpot = At.Right(-20, 0, ControlWidth, ControlHeight);
    private static readonly ButtonLook Link = Theme.Quiet with { Body = 0.25f, Text = Theme.Mist };

    public static SettingScreen Build(ScreenStack screens) => screens.Page<SettingScreen>(ScreenLayer.FullWindow, Page);

    private static void Page(SettingScreen screen, PopupWindow window)
    {
        screen.textTitle = window.Title();
        window.CloseButton();
        window.Contents.Plate(Theme.Coin, At.TopLeft(48, -146, 120, 6), glow: 8);

        var list = window.Contents.List(At.Fill(0, 76, 0, 172), spacing: 14, padding: 10);
        var rows = screen.contentRectTransform = list.Content;
        screen.scrollbar = window.Contents.Scrollbar(list, top: 182, bottom: 86);
        Preferences(screen, rows);
        Actions(screen, rows);
        rows.Picture(LoaderScene.Emblem(), At.Center(0, 0, 200, 150), Color.White.WithAlpha(0.85f));
        screen.textVersion = window.Contents.Text(Theme.Caption, At.Bottom(0, 40, 400, 36));

        screen.qualitySelectionScreen = Picker<QualitySelectionScreen>(window.Container);
        screen.langSelectionScreen = Picker<LangSelectionScreen>(window.Container);
    }

    private static void Preferences(SettingScreen screen, RectObject rows)
    {
        screen.toggleSound = Switch(Row(rows, "sound", out screen.textSound));
        screen.toggleVibration = Switch(Row(rows, "vibrate", out screen.TextVibration));
        screen.toggleControlButton = Switch(Row(rows, "steer", out screen.textSteering));
        screen.toggleNoEnemy = Switch(Row(rows, Item.NO_ENEMY, out screen.textNoEnemyMode));

        var track = screen.toggleNoEnemy.RectObject;
        var hint = Theme.Caption with { Size = 21, Spacing = 0, Wraps = true };
        screen.textNoEnemyModeUnlock = track.Text(hint, At.Fill(72, 4, 24, 4));
        screen.textNoEnemyModeUnlock.RectObject.Icon("lock", At.Left(-40, 0, 32, 32), Theme.Mist);

        (screen.buttonQuality, screen.textQualityButton) = Choice(Row(rows, "display", out screen.textQuality));
        (screen.buttonLanguage, screen.textLanguageButton) = Choice(Row(rows, "globe", out screen.textLanguage));
    }

    private static void Actions(SettingScreen screen, RectObject rows)
    {
        rows.Group("Gap", At.Center(0, 0, RowWidth, 14));
        screen.panelGroupCloud = Pair(rows, Theme.Quiet, out var save, out var restore, height: 96);
        (screen.buttonSaveToCloud, screen.textSaveToCloud) = WithIcon(save, "cloud-up");
        (screen.buttonLoadFromCloud, screen.textLoadFromCloud) = WithIcon(restore, "cloud-down");

        Pair(rows, Link, out var privacy, out var terms);
        (screen.buttonLocalPrivacyPolicy, screen.textLocalPrivacyPolicy) = privacy;
        (screen.buttonLocalServiceTerms, screen.textLocalServiceTerms) = terms;

        screen.buttonSupport = WebLink(rows, "mail");
        screen.buttonHomepage = WebLink(rows, "globe");
        screen.buttonPrivacyPolicy = WebLink(rows, "shield");
        screen.buttonServiceTerms = WebLink(rows, "info");
        screen.buttonAdSeiction = WebLink(rows, "film");

        Pair(rows, Theme.Quiet, out var saveCar, out var loadCar);
        (screen.buttonSaveToCar, screen.textSaveToCar) = saveCar;
        (screen.buttonLoadToCar, screen.textLoadToCar) = loadCar;
        screen.panelGooglePlay = Pair(rows, Theme.Quiet, out var signIn, out var signOut);
        (screen.buttonGooglePlayLogin, screen.textGooglePlayLogin) = signIn;
        (screen.buttonGooglePlayLoginOut, screen.textGooglePlayLoginOut) = signOut;
        screen.PanelCredit = Row(rows, "info", out screen.textCredit);
    }

    private static RectObject Row(RectObject rows, string icon, out Label caption)
    {
        var row = rows.Plate(Theme.PanelLight.WithAlpha(0.8f), At.Center(0, 0, RowWidth, RowHeight), shade: 0.2f).RectObject;
        row.Icon(icon, At.Left(38, 0, 44, 44), Theme.Coin);
        caption = row.Text(Theme.Action with { Size = 27, Wraps = true }, At.Left(98, 0, 206, 76));
        return row;
    }

    private static ButtonParts Choice(RectObject row) => row.Button(Theme.Outlined, ControlSpot);

    private static Toggle Switch(RectObject row)
    {
        var root = row.Group("Toggle", ControlSpot);
        var toggle = root.Add<Toggle>();
        var track = root.Plate(Theme.Night, At.Fill()).RectObject;
        track.Name = "Background";
        track.Outline(Theme.Rule, At.Fill(), line: 1.5f);

        var half = At.Center(0, 0, ControlWidth - 2 * ToggleSlide.Travel, ControlHeight);
        var knob = track.Plate(Theme.Coin, half, shade: 0.16f, glow: 10);
        knob.Owner.Name = "Slide";
        toggle.LightOnHover(knob.RectObject, isBright: true);
        root.Add(new ToggleSlide
        {
            imageSlide = knob,
            textOn = Caption(Theme.Ink),
            textOff = Caption(Theme.Ink),
        });
        return toggle;

        Label Caption(Color color) => knob.RectObject.Text(Theme.Action with { Size = 27, Color = color }, At.Fill(22, 4, 22, 4));
    }

    private static RectObject Pair(
        RectObject rows, ButtonLook look, out ButtonParts left, out ButtonParts right, float height = 76)
    {
        var row = rows.Group("Pair", At.Center(0, 0, RowWidth, height));
        left = row.Button(look, At.Left(0, 0, RowWidth / 2, height));
        right = row.Button(look, At.Right(0, 0, RowWidth / 2, height));
        left.Label.FontSize = right.Label.FontSize = 24;
        return row;
    }

    /// <summary>A line that leaves the game, which sets it apart from the built-in page of the same name.</summary>
    private static Button WebLink(RectObject rows, string icon)
    {
        var link = WithIcon(rows.Button(Theme.Bare with { Text = Theme.Mist }, At.Center(0, 0, RowWidth, 68)), icon);
        link.Label.RectObject.Stretch(left: 98, bottom: 6, right: 200, top: 6);
        (link.Label.FontSize, link.Label.Alignment) = (24, Anchor.Left);
        link.Visual.Icon("external", At.Right(-36, 0, 36, 36), Theme.Coin);
        link.Visual.Block(Theme.Rule.WithAlpha(0.5f), At.Across(Anchor.Bottom, -7, 2, margin: 24));
        return link.Button;
    }

    private static ButtonParts WithIcon(ButtonParts button, string icon)
    {
        button.Visual.Icon(icon, At.Left(36, 0, 44, 44), Theme.Coin);
        button.Label.RectObject.Stretch(left: 90, bottom: 6, right: 30, top: 6);
        button.Label.Wraps = true;
        return button;
    }
}
