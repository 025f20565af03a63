/*
 * Shows the enemies' models without any game behaviour. Wheeled enemies come as one whole mesh
 * each, while the helicopter, the man and the weapons are put together by Assemble from separate
 * meshes and their positions.
 */
using static Drovask.Content.EnemyModels;

namespace Drovask.Workbench;

/// <summary>The fourteen enemies and their weapons.</summary>
public sealed class EnemyModelsSheet : Sheet
{
    public override Angle[] Angles => [Angle.Game, Angle.Side, Angle.InPlay];

    /// <summary>
    /// The man's second leg is the same mesh with the hip's X negated. The weapons stand in rows of
    /// three: number 4, the MineDropper, is in column 1 of row 1, at (1.8, 0, 2.6).
    /// </summary>
    public override IEnumerable<Exhibit> Exhibits =>
        [
            .. Wheeled.Select(type => new Exhibit($"{type}", Vehicle(type).Whole)),
            new(
                "Helicopter",
                root =>
                    Assemble(
                        root.AddChild("Aloft", Vector3.Up * 2),
                        (Helicopter.Body, default),
                        (Helicopter.Rotor, Helicopter.RotorHub),
                        (Helicopter.TailRotor, Helicopter.TailRotorHub)
                    )
            ),
            new(
                "Man",
                root =>
                    Assemble(
                        root,
                        (Pedestrian.Body, default),
                        (Pedestrian.Leg, Pedestrian.Hip),
                        (Pedestrian.Leg, Pedestrian.Hip with { X = -Pedestrian.Hip.X })
                    )
            ),
            new(
                "Weapons",
                root =>
                    Assemble(
                        root,
                        [
                            .. new[] { Smg, RocketLauncher, Flamethrower, Shotgun, MineDropper, Mine }.Select(
                                (mesh, i) => (mesh, new Vector3(i % 3 * 1.8f, 0, i / 3 * 2.6f))
                            ),
                        ]
                    )
            ),
        ];

    /// <summary>
    /// Each part becomes a child named after its mesh. A default position leaves it at the root's
    /// own origin, as for the bodies.
    /// </summary>
    private static void Assemble(SceneObject root, params (Mesh Mesh, Vector3 Position)[] parts)
    {
        foreach ((Mesh mesh, Vector3 position) in parts)
            root.AddChild(mesh.Name, position).Add(new MeshRenderer(mesh));
    }
}
