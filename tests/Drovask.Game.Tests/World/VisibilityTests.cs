/*
 * Checks what the camera shows and how: the colour grade of the loaded map, meshes enabled by a
 * view-shaped trigger, and scenery that fades when it stands in the way. The last two build their
 * own eye and rock high in the sky, so that the map's scenery does not interfere, and read the
 * rock's renderer after stepping the game.
 */
using static Drovask.Game.GameManager;

namespace Drovask.Game.Tests;

public sealed class VisibilityTests
{
    private static readonly Vector3 InTheSky = new(0, 500, 0);

    [Fact]
    public void Only_the_loaded_maps_grade_is_on() =>
        Launch(game =>
        {
            ColorCorrectionCurves[] grades = Camera.Main!.Owner.Require<ColorCorrectionCurveSelector>().Curveses;
            // The whole list is compared, so a grade left on from the earlier map would fail as
            // well.
            Assert.Equal([true, false, false, false, false], grades.Select(grade => grade.Enabled));

            game.ChangeMap(GameScene.Clean);
            Assert.Equal([false, false, false, false, true], grades.Select(grade => grade.Enabled));
        });

    [Fact]
    public void A_dynamic_mesh_is_shown_only_while_the_view_trigger_touches_it() =>
        Launch(game =>
        {
            // A kinematic body with a convex trigger, whose shape the generator takes from the
            // disabled camera. The far clip of 100 keeps the rock at 50 within reach.
            var eye = new SceneObject("View") { Layer = Layers.EnableGraphics, Position = InTheSky };
            eye.Add(new Rigidbody { IsKinematic = true });
            MeshCollider trigger = eye.Add(new MeshCollider { IsTrigger = true, Convex = true });
            eye.Add(
                new CameraMeshGenerator
                {
                    Collider = trigger,
                    Camera = eye.Add(new Camera { Enabled = false, FarClip = 100 }),
                }
            );
            MeshRenderer rock = Rock(InTheSky + Vector3.Forward * 50, SceneObject.Untagged);
            // Starts switched off, so that seeing it enabled proves the trigger did it. Turning
            // the eye by 180 degrees then leaves the rock behind.
            rock.Enabled = false;
            rock.Owner.Add(new DynamicMesh { MeshRenderers = [rock] });

            game.StepUntil(() => rock.Enabled, seconds: 1);
            eye.EulerAngles = new Vector3(0, 180, 0);
            game.StepUntil(() => !rock.Enabled, seconds: 1);
        });

    [Theory]
    [InlineData("Undestructable", 0.2f)]
    [InlineData("Player", 1)]
    [InlineData(SceneObject.Untagged, 1)]
    public void Only_tagged_scenery_in_front_of_the_camera_turns_see_through(string tag, float alpha) =>
        Launch(game =>
        {
            var eye = new SceneObject("View") { Position = InTheSky };
            eye.Add(new Camera { Enabled = false });
            eye.Add(new AlphaOcclusion());
            // Eight to the side at 50 ahead is about 9 degrees off the axis, so testing only the
            // centre line of the view would miss it.
            MeshRenderer rock = Rock(InTheSky + new Vector3(8, 0, 50), tag);

            game.StartRun();
            game.StepFrames(3);

            Assert.Equal(alpha, rock.Material.Color.A);
            // The standard material is shared, so the fade must stay on the rock's own material.
            Assert.Equal(1, Material.Standard.Color.A);
        });

    private static MeshRenderer Rock(Vector3 position, string tag)
    {
        var rock = new SceneObject("Rock")
        {
            Layer = Layers.Default,
            Tag = tag,
            Position = position,
        };
        rock.Add(new BoxCollider { Size = new Vector3(2) });
        return rock.Add(new MeshRenderer(new Mesh("Rock")));
    }
}
