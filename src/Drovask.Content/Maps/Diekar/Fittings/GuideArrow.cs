/*
 * Builds the arrow prefab that DiekarMap gives to CheckPointManager. The Arrow component sits on
 * the root and is given the child that carries the mesh and its glow.
 */
using static Drovask.Content.Shapes;

namespace Drovask.Content;

/// <summary>The arrow that circles the car: a ridged head of cold light, with two chevrons behind it.</summary>
public static class GuideArrow
{
    /// <summary>Clear of the ground however the car pitches.</summary>
    private const float Hover = 0.7f;

    public static Template<Arrow> Template { get; } =
        new(
            nameof(GuideArrow),
            root =>
            {
                SceneObject mesh = root.AddChild("Mesh");
                mesh.Add(new MeshRenderer(Model.Cached("Guide arrow", Head)) { CastsShadows = false });
                // The lift is built into the model's vertices, not into the mesh object's
                // position, so the glow needs the same Hover to sit at the head.
                mesh.AddChild("Glow", Vector3.Up * Hover)
                    .Add(new Halo { Color = Beacon.Signal.WithAlpha(0.3f), Radius = 3.4f });
                return root.Add(new Arrow { mesh = mesh, offset = 5 });
            }
        );

    private static Model Head()
    {
        Paint Lit(float whiteness, float shade = 1) =>
            new(Color.Lerp(Beacon.Signal, Color.White, whiteness).Shade(shade), Finish.Glowing);
        (Vector3 tip, Vector3 barb, Vector3 ridge, Vector3 notch) = (
            V(0, 0, 2.2f),
            V(1.7f, 0, -1),
            V(0, 0.6f, 0.2f),
            V(0, 0, -0.2f)
        );
        // One side of the head, with x from 0 to 1.7. Its mirror image gets a whiter top, and that
        // contrast makes the ridge readable.
        Model Half(Paint top) => Face(top, tip, barb, ridge) + Face(Lit(0, 0.55f), ridge, barb, notch);
        // Larger than the head and 0.05 lower, so it shows only as a dark rim.
        Model outline = Flats
            .Stack(Face(Palette.Charcoal, V(0, 0, 2.75f), V(2.15f, 0, -1.5f), V(0, 0, -0.5f)).Mirrored())
            .At(0, -0.05f, 0);
        Model tail = Model.Of(
            2,
            n => Flats.Chevron(Lit(0, 0.85f - n * 0.25f), 2.2f - n * 0.6f, 0.55f, 0.4f).At(0, 0, -1.5f - n * 0.8f)
        );
        // Scaling comes before the lift, which keeps the height at exactly Hover.
        return (outline + Half(Lit(0.1f)) + Half(Lit(0.65f)).Scaled(-1, 1, 1) + tail).Scaled(0.95f).At(0, Hover, 0);
    }
}
