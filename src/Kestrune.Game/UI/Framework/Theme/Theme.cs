namespace Kestrune.Game.UI.Framework;

/// <summary>The interface's colours, and the looks of its texts and buttons. Sizes are canvas units, 800 across.</summary>
public static class Theme
{
    /// <summary>Canvas units to one unit of the effects that are placed among the screens, 16 to the screen's height.</summary>
    public const float SceneUnit = 1422f / 16;

    public static readonly Color Ground = Color.Hex("03141A");
    public static readonly Color Night = Color.Hex("061220");
    public static readonly Color Panel = Color.Hex("112540");
    public static readonly Color PanelLight = Color.Hex("113054");
    public static readonly Color PanelBright = Color.Hex("133A5A");
    public static readonly Color WindowTop = Color.Hex("16426E");
    public static readonly Color WindowBottom = Color.Hex("0A1B32");
    public static readonly Color Rule = Color.Hex("2F5C80");
    public static readonly Color Hover = Color.Hex("14B4FF");

    public static readonly Color Coin = Color.Hex("2DEBD2");
    public static readonly Color Gem = Color.Hex("FF2E74");
    public static readonly Color Item = Color.Hex("00FFAD");
    public static readonly Color Challenge = Color.Hex("995AD9");
    public static readonly Color Danger = Color.Hex("FF7A2E");
    public static readonly Color Star = Color.Hex("FFB13B");
    public static readonly Color Mist = Color.Hex("8FB4C4");
    public static readonly Color Pale = Color.Hex("D5E6EE");

    /// <summary>Dark writing on a bright face.</summary>
    public static readonly Color Ink = Color.FromBytes(19, 19, 19);

    /// <summary>A window's or a page's heading.</summary>
    public static readonly TextLook Title = new(58, FontWeight.ExtraBold, Color.White) { Spacing = 0.05f };

    public static readonly TextLook Heading = new(38, FontWeight.ExtraBold, Color.White) { Spacing = 0.04f };

    public static readonly TextLook SongTitle = new(34, FontWeight.Light, Color.White) { Spacing = 0.1f };

    /// <summary>Running text; it wraps.</summary>
    public static readonly TextLook Body = new(34, null, Color.White) { Wraps = true };

    /// <summary>Running text that stands alone.</summary>
    public static readonly TextLook Lead = Body with { Size = 42 };

    public static readonly TextLook Caption = new(24, null, Mist) { Spacing = 0.06f };

    public static readonly TextLook Number = new(38, FontWeight.ExtraBold, Color.White);

    /// <summary>The one number that a screen is about.</summary>
    public static readonly TextLook Hero = new(84, FontWeight.ExtraBold, Coin) { Glow = 0.6f };

    /// <summary>The writing on buttons, tabs and badges.</summary>
    public static readonly TextLook Action = new(32, FontWeight.ExtraBold, Color.White) { Spacing = 0.06f };

    /// <summary>The width of a button that stands alone in a popup, and of each of two that stand side by side.</summary>
    public const float ButtonWidth = 440, PairedButtonWidth = 310;

    /// <summary>The one bright action of a screen.</summary>
    public static readonly ButtonLook Primary = new(Face: Coin, Outline: Coin, Text: Ink) { Glow = 22 };

    /// <summary>An action that costs or gives gems.</summary>
    public static readonly ButtonLook Precious = new(Face: Gem, Outline: Gem, Text: Color.White) { Glow = 22 };

    /// <summary>An offer beside the main action, such as a video.</summary>
    public static readonly ButtonLook Outlined = new(Face: Color.Black, Outline: Coin, Text: Coin) { Body = 0.55f };

    public static readonly ButtonLook Quiet = new(Face: PanelLight, Outline: Rule, Text: Color.White);

    /// <summary>Only its icon or text shows.</summary>
    public static readonly ButtonLook Bare = new(Face: Color.Black, Outline: Color.Clear, Text: Color.White) { Body = 0 };
}
