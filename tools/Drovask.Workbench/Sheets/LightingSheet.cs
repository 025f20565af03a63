/*
 * Shows one ball under different finishes and lights, to check the renderer without any game
 * model. Ball builds the mesh by hand for every exhibit, and AtNight darkens the scene before it
 * adds the lamp to be tested.
 */
namespace Drovask.Workbench;

/// <summary>The renderer's own test card: finishes, blending and lamps on a plain ball.</summary>
public sealed class LightingSheet : Sheet
{
    public override IEnumerable<Exhibit> Exhibits =>
        [
            new("Matte", Ball(Finish.Matte)),
            new("Shiny", Ball(Finish.Shiny)),
            new(
                "Glowing",
                root =>
                {
                    root.Add(new MeshRenderer(Ball(Finish.Glowing)));
                    // The ball has a radius of 1 and stands on the ground, so this puts the halo
                    // at its centre.
                    root.AddChild("Halo", Vector3.Up).Add(new Halo { Color = Color.Hex(0xFF8A1F), Radius = 2.5f });
                }
            ),
            new(
                "See-through",
                root => root.Add(new MeshRenderer(Ball(Finish.Satin))).OwnMaterial.Color = Color.White.WithAlpha(0.4f)
            ),
            new(
                "Street lamp",
                root =>
                    AtNight(
                        root,
                        new Light(LightKind.Point)
                        {
                            Color = Color.Hex(0xFFB347),
                            Intensity = 2,
                            Range = 9,
                        }
                    )
            )
            {
                Radius = 8,
            },
            new(
                "Headlight",
                root =>
                    AtNight(
                        root,
                        new Light(LightKind.Spot)
                        {
                            Color = Color.Hex(0xFFF2CC),
                            Intensity = 3,
                            Range = 18,
                        }
                    )
            )
            {
                Radius = 8,
            },
        ];

    /// <summary>
    /// Changes the whole scene's light, which works because each exhibit has a fresh engine: the
    /// darkness does not reach the next one.
    /// </summary>
    private static void AtNight(SceneObject root, Light lamp)
    {
        root.Scene.Atmosphere.SkyLight = root.Scene.Atmosphere.GroundLight = Color.Hex(0x27345E);
        // Runs before the new lamp is added, so that the light found here is one the scene already
        // had. There must be one.
        SceneSet.Current.FindFirst<Light>()!.Intensity = 0.1f;
        root.Add(new MeshRenderer(Ball(Finish.Satin)));
        // The lamp hangs behind the ball and points at the origin, where the ball touches the
        // ground. The direction matters to the spot light; a point light shines all round.
        SceneObject stand = root.AddChild("Lamp", new Vector3(0, 2, -5));
        stand.LookAt(Vector3.Zero);
        stand.Add(lamp);
    }

    /// <summary>
    /// Builds a ball from 8 rings of 12 sides. Each patch has six corners of its own, 576 in all,
    /// and no two triangles share one.
    /// </summary>
    private static Mesh Ball(Finish finish)
    {
        const int Rings = 8,
            Sides = 12;
        List<Vector3> corners = [];
        for (int ring = 0; ring < Rings; ring++)
        for (int side = 0; side < Sides; side++)
        {
            // The pairs make two triangles that share the patch's diagonal. A ring spans 22.5
            // degrees and a side 30. At the top and the bottom, two corners of a patch meet, so
            // one of its triangles has no area. Adding Up lifts the ball to stand on the ground.
            foreach ((int down, int round) in new[] { (0, 0), (1, 0), (1, 1), (0, 0), (1, 1), (0, 1) })
                corners.Add(
                    Vector3.Up
                        + Quaternion.Euler(180f * (ring + down) / Rings, 360f * (side + round) / Sides, 0) * Vector3.Up
                );
        }

        // Colours and finishes need one entry per corner, in the same order as the positions. As
        // no corner is reused, the indices just count up.
        var ball = new Mesh("Ball")
        {
            Positions = [.. corners],
            Colors = [.. corners.Select(_ => (Color32)Color.Hex(0xD7262E))],
            Finishes = [.. corners.Select(_ => finish)],
            Indices = [.. Enumerable.Range(0, corners.Count)],
        };
        // Needs the positions and indices, so it comes after both are set.
        ball.RecalculateNormals();
        return ball;
    }
}
