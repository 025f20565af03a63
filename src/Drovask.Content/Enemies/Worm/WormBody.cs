/*
 * Builds the worm's body as a chain of joints, each a child of the one below, so that turning one
 * carries everything above it. Build stacks the segments, ends with the head, hinges the mandibles
 * on that and hands both lists to a WormAnimator on the root.
 */
namespace Drovask.Content;

/// <summary>Joins the worm's pieces into a body that writhes and bites.</summary>
public static class WormBody
{
    /// <summary>From the foot of the body to the tips of its closed mandibles, in metres.</summary>
    public const float Height = Scale * (Segments * WormModel.SegmentHeight + WormModel.HeadHeight + 4.5f);

    private const float Scale = 0.78f;
    private const int Segments = 7;
    private const int Mandibles = 6;

    public static void Build(SceneObject root)
    {
        root.LocalScale = new Vector3(Scale);
        List<SceneObject> spine = [];
        SceneObject joint = root;
        // Runs once more than there are segments: joints 0 to 6 carry segments and joint 7 the
        // head.
        for (int i = 0; i <= Segments; i++)
        {
            joint = joint.AddChild("Joint", Vector3.Up * (i == 0 ? 0 : WormModel.SegmentHeight));
            joint.Add(new MeshRenderer(i < Segments ? WormModel.Segment : WormModel.Head));
            spine.Add(joint);
        }

        root.Add(
            new WormAnimator { Spine = [.. spine], Mandibles = [.. Enumerable.Range(0, Mandibles).Select(Hinge)] }
        );

        // Call it only after the loop, when joint has come to rest on the head.
        SceneObject Hinge(int index)
        {
            SceneObject seat = joint.AddChild("Seat");
            // Turning the seat spaces the six mandibles 60 degrees apart and leaves each one's own
            // rotation at zero.
            seat.LocalEulerAngles = new Vector3(0, index * 360f / Mandibles, 0);
            SceneObject mandible = seat.AddChild(
                "Mandible",
                new Vector3(0, WormModel.HeadHeight - 0.3f, WormModel.LipRadius)
            );
            mandible.Add(new MeshRenderer(WormModel.Mandible));
            return mandible;
        }
    }
}
