/*
 * Builds a full-screen spinner and a thin progress line, both on the Loading layer. Each method
 * makes its parts in the screen's callback and stores the ones that the screen has to switch or
 * resize.
 */
namespace Kestrune.Game.Scenes;

/// <summary>The look of the two screens that cover a wait.</summary>
public static class LoadingScreens
{
    public static LoadingSpinnerScreen Spinner(ScreenStack screens) =>
        screens.Screen<LoadingSpinnerScreen>(ScreenLayer.Loading, (screen, root) =>
        {
            screen.imageBlockProcess = root.Backdrop(darkness: 1);
            var group = root.Group("Spinner", At.Center(0, 0, 0, 0));
            // The emitter's radius, speed and size are small scene measures, so the group is
            // scaled up by SceneUnit to suit the canvas.
            group.LocalScale = new(Theme.SceneUnit);

            // A ring of short-lived lights, which turns as a whole.
            var ring = group.Particles(At.Center(0, 0, 0, 0), new()
            {
                Loops = true,
                Rate = 110,
                Shape = EmitterShape.Circle,
                Radius = 0.04f,
                Speed = 3,
                Drag = 6,
                Lifetime = 0.8f,
                Size = 0.3f,
                SizeVariation = 0.4f,
                Color = Theme.Coin,
                AlphaOverLife = [0, 0.2f, 1, 1, 0],
            });
            // Turns the emitter's owner and not single lights. At 110 lights a second living 0.8
            // seconds, about 88 are alive at a time.
            ring.Owner.Add<Whirl>();
            screen.particleLoadingAnimation = ring.Owner;
        });

    public static LoadingProgressbarScreen Progressbar(ScreenStack screens) =>
        screens.Screen<LoadingProgressbarScreen>(ScreenLayer.Loading, (screen, root) =>
        {
            // Centred 2 units up and 4 high, the track lies exactly on the screen's lower edge.
            var track = root.Group("Track", At.Across(Anchor.Bottom, 2, 4));
            // Starts at the full width of the track, so progress shows only once the stored part
            // has been changed.
            screen.imageProgressbarTrans = track.Block(Theme.Coin, At.Fill()).RectObject;
        });
}
