/*
 * Tests the modelling tools by measuring what they make: signed volume shows which way the faces
 * of a solid point, area shows whether a cut loses or doubles surface, and faulty model text must
 * be reported with its line and reason.
 */
using Kestrune.Baker.Modelling;
using Kestrune.Baker.Models;
using Kestrune.Baker.Pipeline;

namespace Kestrune.Baker.Tests.Models;

public sealed class ModellingTests
{
    private const string Hull = "hull body paint\n  0 0 1 2 2 1 0 0\n  4 0 1 2 2 1 0 0\n";

    [Fact]
    public void Solids_face_outward_also_when_they_are_mirrored()
    {
        // The expected volumes follow from the shapes: the box is 1 * 2 * 3 = 6, the prism has a
        // triangle of area 2 and height 1, the unit sphere has 4π/3, and the four-sided tube has a
        // square of area 2 and length 2. Mirroring must keep the sign, while InsideOut must flip
        // it.
        var box = Shapes.Box(new Vector3(1, 2, 3));
        (Shape Solid, float Volume)[] solids =
        [
            (box, 6), (box.Scaled(-1, 1, 1), 6), (box.InsideOut(), -6),
            (Shapes.Prism([new(0, 0), new(0, 2), new(2, 0)], 0, 1), 2),
            (Shapes.Sphere(1, 64), 4.19f),
            (Shapes.Tube([Vector3.Zero, new(0, 0, 2)], 1, sides: 4), 4),
        ];

        // The tolerance of 0.03 leaves room for the sphere, whose flat faces enclose slightly less
        // than a true one.
        Assert.All(solids, solid => Assert.Equal(solid.Volume, Volume(solid.Solid), 0.03));
    }

    [Fact]
    public void A_stencil_splits_a_surface_without_loss_or_overlap()
    {
        var floor = Shapes.Plane(4, 4);
        // A regular four-sided outline of radius 1 is a square with a diagonal of 2, so its area
        // is 2. The floor measures 4 * 4 = 16, which leaves 14 outside.
        var stencil = new Stencil(Outline.Regular(4, 1), point => new(point.X, point.Z));

        Assert.Equal(2, Area(stencil.Inside(floor.Triangles)), 1e-4);
        Assert.Equal(14, Area(stencil.Outside(floor.Triangles)), 1e-4);
    }

    /// <summary>
    /// Each row appends one statement with one fault: a patch off the hull, an unknown hull, finish
    /// or setting, and a hull row of the wrong form.
    /// </summary>
    [Theory]
    [InlineData("patch body side glass 7,0 8,0 8,1", "misses the hull")]
    [InlineData("patch cabin side glass 1,0 2,0 2,1", "no hull \"cabin\"")]
    [InlineData("box velvet 0,0,0 1,1,1", "no finish \"velvet\"")]
    [InlineData("axle radios=1", "no setting \"radios\"")]
    [InlineData("hull pod paint 1 2 3", "rows of")]
    public void A_fault_in_a_model_is_reported_with_its_line(string statement, string reason)
    {
        var fault = Assert.Throws<ContentException>(() => new Model("car.model", Hull + statement, Detail.Near));

        Assert.Contains("line 4", fault.Message);
        Assert.Contains(reason, fault.Message);
    }

    /// <summary>
    /// The cross product of a triangle is twice its area as a length, hence the half. Areas have no
    /// sign, so overlapping pieces add up and show.
    /// </summary>
    private static float Area(Shape shape) => shape.Triangles.Sum(triangle => Shape.Cross(triangle).Length()) / 2;

    /// <summary>
    /// Sums the signed tetrahedra between the origin and each triangle. For a closed solid the
    /// parts outside it cancel, so the sum is positive when the faces point outward and negative
    /// when they point inward.
    /// </summary>
    private static float Volume(Shape shape) =>
        shape.Triangles.Sum(triangle => Vector3.Dot(triangle[0].Position, Shape.Cross(triangle))) / 6;
}
