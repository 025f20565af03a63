/*
 * Checks GMath in two ways. Fixed tests feed in points, segments, curves and polygons whose
 * answers can be worked out by hand, among them parallel, empty and reversed input. Sampled tests
 * let CsCheck draw random polygons and numbers and assert a property that must hold whatever is
 * drawn.
 */
using CsCheck;

namespace Drovask.Game.Tests;

public sealed class GeometryTests
{
    [Fact]
    public void Known_cases_come_out_right()
    {
        GMath.SegmentOvelapOnSameLine(new(0, 4), new(0, 0), new(0, 3), new(0, 9), out float overlap);
        GMath.SegmentIntersection(new(0, 0), new(4, 4), new(0, 2), new(2, 0), out Vector2 crossing);
        // Chosen so that the curve passes through (2, 3, 0), which is why the Bezier row below
        // expects the height 3 at 0.5. Other rows pin down choices: a half snaps to the even
        // neighbour (2.5 to 2, 3.5 to 4), and an angle of 190 comes back as the signed -170.
        Vector3 control = GMath.BezierControl(Vector3.Zero, Vector3.Right * 4, new Vector3(2, 3, 0));
        (float Expected, float Actual)[] cases =
        [
            (2, GMath.Snap(2.5f, 1)),
            (4, GMath.Snap(3.5f, 1)),
            (-4, GMath.SnapToFloor(new Vector3(-2.1f), new Vector3(2)).X),
            (4, GMath.SnapToCeil(new Vector2(2.1f), new Vector2(2)).Y),
            (4, GMath.Repeat(-1, 0, 5)),
            (2.5f, GMath.Repeat(7.5f, 0, 5)),
            (1, GMath.Clamp(0, 3, 1)),
            (-170, GMath.AngularDistanceDeg(190, 0)),
            (MathF.PI / 2, GMath.AngularDistance(Vector2.One, Vector2.UnitX, new Vector2(1, 5))),
            (2, GMath.RotatePoint2D(Vector2.One, MathF.PI / 2, new Vector2(2, 1)).Y),
            (-1, GMath.VersorAlignedToNearestAxis(new Vector3(1, -3, 2)).Y),
            (5, GMath.DistanceToSegment(Vector3.Zero, Vector3.Right, new Vector3(4, 4, 0))),
            (
                float.PositiveInfinity,
                GMath.PointSegmentInteriorDistance2D(Vector2.Zero, Vector2.UnitX, new Vector2(2, 1))
            ),
            (1, overlap),
            (1, crossing.X),
            (3, GMath.BezierCurve(Vector3.Zero, control, Vector3.Right * 4, 0.5f).Y),
            (0.125f, GMath.HermiteCurve(Vector3.Zero, Vector3.Zero, Vector3.Up, Vector3.Zero, 0.5f).Y),
            (2, GMath.GetRadialPoints(Vector3.Zero, 2, 4, Quaternion.Identity)[1].X),
        ];
        Assert.All(cases, row => Assert.Equal(row.Expected, row.Actual, tolerance: 1e-4));
    }

    [Fact]
    public void Near_misses_and_degenerate_cases_are_told_from_hits()
    {
        Assert.False(
            GMath.LinePlaneIntersection(Vector3.Zero, Vector3.Right, Vector3.Zero, Vector3.Up, out Vector3 inPlane)
        );
        Assert.Equal(Vector3.Zero, inPlane);
        Assert.False(GMath.LinesIntersect(Vector3.Zero, Vector3.Up, Vector3.Up, Vector3.One));
        Assert.True(GMath.LinesIntersect(Vector3.Zero, Vector3.One, Vector3.Up, Vector3.Right));
        Assert.True(GMath.SegmentRectIntersection(new Rect(Vector2.One, Vector2.Zero), new(-1, 0.5f), new(2, 0.5f)));
        // The boxes round the segment and the rectangle overlap, but at x = 0 the segment is
        // already at 0.5 + 2.5 / 1.5, about 2.17, and so passes above the corner.
        Assert.False(GMath.SegmentRectIntersection(Rect.Unit, new(-1, 0.5f), new(0.5f, 3)));
        Assert.Empty(GMath.TrianglesIndicesFromPoints([Vector3.Zero, Vector3.One]));
        Assert.Throws<ArgumentException>(() => GMath.CenterPointOfPoints([]));
        Assert.True(new GMath.Cube(Vector3.One, 2, 2, 2).Contains(Vector3.Zero));
    }

    [Fact]
    public void A_point_that_tangles_a_polygon_is_moved_onto_the_edge_that_it_crosses()
    {
        List<Vector3> points = [new(0, 0, 0), new(3, 9, 0), new(5, 1, 0), new(6, 6, 0), new(1, 5, 0)];
        // Joined in list order, both edges at (3, 9) cut the edge from (6, 6) to (1, 5). Moving
        // the point between those two untangles the outline and leaves it at index 3, once its old
        // place has closed up.
        GMath.SortPointInPolygon(points, 1, Vector3.Zero, Vector3.Forward);
        Assert.Equal(3, points.IndexOf(new Vector3(3, 9, 0)));
    }

    [Fact]
    public void A_triangulation_covers_its_polygon_exactly() =>
        Gen.Select(Gen.Float[1, 10].Array[3, 24], Gen.Bool)
            .Sample(
                (radii, clockwise) =>
                {
                    // Corners at even angles and random distances from the centre give an outline
                    // that may be dented but cannot cross itself.
                    Vector3[] star =
                    [
                        .. radii.Select(
                            (radius, i) =>
                                Quaternion.Euler(0, 0, (clockwise ? -360f : 360f) * i / radii.Length)
                                * Vector3.Up
                                * radius
                        ),
                    ];
                    float covered = GMath
                        .TrianglesIndicesFromPoints(star)
                        .Chunk(3)
                        .Sum(corners => MathF.Abs(GMath.AreaBetweenPoints([.. corners.Select(i => star[i])])));
                    // An overlap or a triangle outside the outline would make the sum too large,
                    // and a gap would make it too small.
                    Assert.Equal(MathF.Abs(GMath.AreaBetweenPoints(star)), covered, tolerance: 0.01);
                },
                threads: 1
            );

    [Fact]
    public void Wraps_land_in_their_range() =>
        Gen.Select(Gen.Float[-1000, 1000], Gen.Int[-50, 50], Gen.Int[1, 50])
            .Sample(
                (value, min, width) =>
                {
                    // BitDecrement gives the largest float below the upper bound, so the bound
                    // itself is refused; for whole numbers that limit is min + width - 1.
                    Assert.InRange(GMath.Repeat(value, min, min + width), min, MathF.BitDecrement(min + width));
                    Assert.InRange(GMath.Repeat((int)value, min, min + width), min, min + width - 1);
                    Assert.InRange(GMath.AngularDistanceDeg(value, min), -180, MathF.BitDecrement(180));
                },
                threads: 1
            );
}
