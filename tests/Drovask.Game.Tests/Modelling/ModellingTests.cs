/*
 * Checks the modelling primitives by measuring the geometry they produce: enclosed volume, painted
 * area and surface height. The expected numbers come from simple hand-computed shapes, several of
 * them built on one shared L-shaped contour.
 */
using Drovask.Content;
using static Drovask.Content.Shapes;

namespace Drovask.Game.Tests;

public class ModellingTests
{
    private static readonly Paint Grey = Palette.Steel;
    /// <summary>
    /// A square of side 2 without its upper outer quarter, so its area is 4 - 1 = 3. The tests
    /// below rely on that number.
    /// </summary>
    private static readonly Contour Ell = Contour.Of((0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0));

    /// <summary>
    /// The volumes follow from the arguments: the L prism is 3 * 2 = 6, the beam is 5 long and so 5
    /// * 1 * 2 = 10, and a four-sided cone has a base of 2 and a volume of 2 * 3 / 3 = 2. Mirrored
    /// keeps the first box, hence 12.
    /// </summary>
    [Fact]
    public void Solids_are_closed_and_face_outward_wherever_they_are_put()
    {
        (Model Solid, float Volume)[] cases =
        [
            (Box(Grey, 1, 2, 3), 6),
            (Box(Grey, 1, 2, 3).At(2, 0, 0).Mirrored(), 12),
            (Prism(Grey, Ell, 2), 6),
            (SideProfile(Grey, Ell, 2), 6),
            (Cone(Grey, 1, 3, sides: 4), 2),
            (Rod(Grey, V(0, 3, 0), V(0, 0, 0), 1, sides: 4), 6),
            (Beam(Grey, V(0, 0, 0), V(3, 4, 0), 1, 2), 10),
            (Torus(Grey, 2, 1, sides: 4, tubeSides: 4), 16),
            (Box(Grey, 1, 2, 3).HazardStriped(), 6),
        ];

        foreach ((Model solid, float volume) in cases)
        {
            // Turned and moved off the origin, because there a missing face would change the sum
            // below.
            Mesh mesh = solid.Turned(20, 30, 40).At(3, 4, 5).ToMesh("Solid");
            // Each term is six times the signed volume between a triangle and the origin. Faces
            // turned inward count as negative, so the sum matches only for a closed,
            // outward-facing solid.
            float enclosed = mesh
                .Indices.Chunk(3)
                .Sum(t => Vector3.Dot(mesh.Positions[t[0]], Vector3.Cross(mesh.Positions[t[1]], mesh.Positions[t[2]])));
            Assert.Equal(volume, enclosed / 6, tolerance: 0.01f);
        }
    }

    [Fact]
    public void A_marking_covers_its_contour_and_nothing_else()
    {
        Model marked = Box(Grey, 6, 1, 6).Painted(Palette.Red, Zone.FromAbove(Ell));

        // Half the length of a facet's span is taken as its area; together the red facets must
        // equal the 3 of the contour.
        float area = marked.Facets.Where(facet => facet.Paint == Palette.Red).Sum(facet => facet.Span.Length() / 2);
        Assert.Equal(3, area, tolerance: 0.001f);
    }

    [Fact]
    public void The_height_over_a_point_is_that_of_the_highest_surface()
    {
        // In side view the profile is 2 high for Z from 0 to 1 and 1 high from 1 to 2, with a disc
        // apart from it at height 3. Z = -1 lies over nothing and must give null, not zero.
        Model steps = SideProfile(Grey, Ell, 2) + Patch(Grey, Contour.Circle(1)).At(5, 3, 0);

        Assert.Equal(2, steps.HeightAt(0, 0.5f)!.Value, tolerance: 0.001f);
        Assert.Equal(1, steps.HeightAt(0, 1.5f)!.Value, tolerance: 0.001f);
        Assert.Equal(3, steps.HeightAt(5, 0)!.Value, tolerance: 0.001f);
        Assert.Null(steps.HeightAt(0, -1));
    }
}
