/*
 * Bakes short world recipes from text and checks the faults they raise, the view of the lanes,
 * repeatable output and the land's seam. The recipe tests go through Bake, which puts the same
 * heading before their lines, while the land test calls Terrain.Make directly.
 */
using System.Numerics;
using Kestrune.Baker.Worlds;

namespace Kestrune.Baker.Tests.Worlds;

public sealed class WorldRecipeTests
{
    private const string Heading = "world test\npaint grey 808080\nmodule a\n";

    [Theory]
    [InlineData("box gray at=-9,0,0", "line 4: there is no paint or surface \"gray\"")]
    [InlineData("bax grey", "line 4: there is no shape or prop \"bax\"")]
    [InlineData("box grey at=-9,0,0 sise=2", "line 4: there is no setting \"sise\"")]
    [InlineData("box grey at=-9,0", "line 4: \"at\" takes one number or three")]
    [InlineData("box grey at=-9,0,0 along=0", "line 4: \"along\" must be a whole number")]
    [InlineData("paint grey 101010", "line 4: \"grey\" is defined twice")]
    [InlineData("surface road tile=10,20", "line 4: the tile's length must divide 90")]
    [InlineData("loop\nprop loop\nloop", "line 6: a prop holds itself")]
    [InlineData("fan spin=0,360,0\nprop fan\nbox grey pulse=2", "line 4: a moving part cannot hold another")]
    public void AFaultNamesItsLine(string lines, string message) =>
        Assert.Contains(message, Assert.Throws<ContentException>(() => Bake(lines)).Message);

    /// <summary>
    /// At x = 6 a box 3 high passes and one 20 high does not, so height counts as well as place.
    /// </summary>
    [Theory]
    [InlineData("box grey size=2,30,2 at=-7,0,0", false)]
    [InlineData("box grey size=1,3,1 at=6,0,0", false)]
    [InlineData("box grey size=30,4,4 at=0,-5,0", false)]
    [InlineData("box grey size=1,20,1 at=6,0,0", true)]
    [InlineData("box grey size=30,1,1 at=0,9,0", true)]
    [InlineData("box grey at=0,3,0 bob=0,1,0", true)]
    public void NothingMayStandBetweenTheCameraAndALane(string line, bool hidesLane) =>
        Assert.Equal(hidesLane, Record.Exception(() => Bake(line))?.Message.Contains("between the camera and a lane") ?? false);

    [Fact]
    public void TheSameRecipeBakesTheSameBytesWithThreeLooksForEachMaterial()
    {
        // The ranges and the choice between grey and rock leave room for chance, so a second bake
        // must make the same choices to give equal data.
        const string Lines =
            "ball grey|rock size=1~3 rough=0.2 at=-12~-9,0,0 along=4\nsurface rock pixels=16\nclouds grey cell=2";
        var assets = Bake(Lines);

        Assert.Equal(assets.Select(asset => asset.Data), Bake(Lines).Select(asset => asset.Data));
        Assert.Equal(
            ["test_rock_0.png", "test_rock_1.png", "test_rock_2.png", "test_solid_0.png", "test_solid_1.png", "test_solid_2.png"],
            assets.Where(asset => asset.Bundle == "textures-module7").Select(asset => asset.File).Order());
    }

    [Fact]
    public void LandEndsAsItBegins()
    {
        var corners = Terrain.Make([new(-30, 2), new(-20, -3), new(-10, 0)], relief: Vector3.One, rows: 9).Corners;

        var farEnd = corners.Select(corner => corner.Position).Where(point => point.Z > ModuleSpace.Length - 5).ToArray();
        // Assert.All passes on an empty list, so this makes sure that there is an end to check.
        Assert.NotEmpty(farEnd);
        // Each corner near the far end needs a twin one module length before it, so that a corner
        // at Z = Length matches one at Z = 0 and modules join without a step.
        Assert.All(farEnd, point => Assert.Contains(
            corners, corner => Vector3.Distance(corner.Position + Vector3.UnitZ * ModuleSpace.Length, point) < 0.001f));
    }

    private static List<Asset> Bake(string lines) => WorldJobs.Bake(new WorldRecipe("07-test.world", Heading + lines));
}
