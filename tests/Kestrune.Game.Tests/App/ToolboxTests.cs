/*
 * Tests small helpers: the singleton component, two-digit numbers and hexadecimal colours. The
 * singleton tests run a bare Runtime with two empty scenes, load the second and step once, so
 * whatever is left in the scene has survived the load.
 */
namespace Kestrune.Game.Tests.App;

public sealed class ToolboxTests
{
    [Fact]
    public void A_singleton_keeps_the_first_of_its_kind_and_its_whole_tree_across_a_load()
    {
        using var runtime = new Runtime();
        Scene.Define(_ => { }, _ => { });
        var first = new SceneObject("first");
        // The service sits on a child, so keeping it over the load means keeping its root "first"
        // as well.
        var service = new SceneObject("service", first).Add<Service>();
        var second = new SceneObject("second");
        var duplicate = second.Add<Service>();
        Scene.Add(first);
        Scene.Add(second);

        Assert.Same(service, Service.Instance);
        // Only the duplicate component is destroyed. The object that held it stays until the load
        // removes it as an ordinary object.
        Assert.True(duplicate.IsDestroyed);
        Assert.False(second.IsDestroyed);

        Scene.LoadAsync(1);
        runtime.Step();
        Assert.Equal(["first"], Scene.Objects.Select(top => top.Name));
        Assert.Same(service, Service.Instance);
    }

    [Fact]
    public void A_singleton_that_no_scene_holds_makes_itself_and_outlives_a_load()
    {
        using var runtime = new Runtime();
        Scene.Define(_ => { }, _ => { });
        // Reading Instance creates an object named after the type when there is none, and does so
        // again below once the component is destroyed.
        var made = Service.Instance;

        Scene.LoadAsync(1);
        runtime.Step();
        Assert.Equal(["Service"], Scene.Objects.Select(top => top.Name));
        Assert.Same(made, Service.Instance);

        made.Destroy();
        Assert.NotSame(made, Service.Instance);
    }

    /// <summary>
    /// Pads with a zero and never cuts: 7 becomes "07", while 123 keeps its three digits.
    /// </summary>
    [Theory]
    [InlineData(0, "00")]
    [InlineData(7, "07")]
    [InlineData(9, "09")]
    [InlineData(10, "10")]
    [InlineData(56, "56")]
    [InlineData(123, "123")]
    public void Numbers_have_at_least_two_digits(int value, string expected) =>
        Assert.Equal(expected, Utils.GetNumberToString(value));

    /// <summary>
    /// Each pair of digits is one channel, in either letter case: FF, 80 and 00 give 255, 128 and
    /// 0.
    /// </summary>
    [Theory]
    [InlineData("FF8000", 255, 128, 0)]
    [InlineData("2debd2", 0x2D, 0xEB, 0xD2)]
    [InlineData("000000", 0, 0, 0)]
    public void Hexadecimal_colours_are_opaque(string hex, int red, int green, int blue) =>
        Assert.Equal(Color.FromBytes(red, green, blue), NimbraUtils.HexToColor(hex));

    private sealed class Service : SingletonComponent<Service>;
}
