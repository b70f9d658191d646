namespace Kestrune.Game.Scenes;

/// <summary>Where a screen lies, from back to front. Screens of one layer lie in the order in which they are built.</summary>
public enum ScreenLayer
{
    // The lower canvas, which is not drawn behind the store.
    SideButtons,
    Page,
    PageOverlay,
    Hud,

    // The upper canvas.
    Store,
    Tabs,
    Window,
    WindowOverlay,
    Balance,
    FullWindow,
    Payment,
    Dialog,
    Prize,
    Shortfall,
    Reward,
    Tutorial,
    Toast,

    // It freezes the game, so whatever lay over it would never go away.
    Exit,
    Loading,
}
