/*
 * Runs a bare session, without TestGame, whose start routine defines and loads the sample scene;
 * Visit then hides the canvas and repeats the picture for each quality.
 */
namespace Kestrune.Playtest;

/// <summary>Pictures the engine's sample, and then its 3D half alone at each quality.</summary>
internal sealed class SampleStop : ITourStop
{
    public void Visit(Tour tour)
    {
        using var session = new Session(tour.Options with { Start = (_, _) => Start() });
        session.StepSeconds(1);
        tour.Shot("sample");

        Scene.Find<CanvasRoot>()!.Owner.SetActive(false);
        foreach (var quality in Enum.GetValues<DrawQuality>())
        {
            Drawing.Quality = quality;
            tour.Shot($"sample-{quality.ToString().ToLowerInvariant()}");
        }
    }

    private static void Start()
    {
        // Define comes first, since LoadAsync loads what it has registered.
        Scene.Define(scene =>
        {
            SampleScene.Build(scene);
            CanvasSample.Build(scene);
        });
        Scene.LoadAsync(0);
    }
}
