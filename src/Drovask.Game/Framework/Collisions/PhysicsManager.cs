/*
 * At its creation it makes the rigidbodies of the tagged objects in the current scene
 * non-kinematic, so that forces move them. Later calls do nothing, so obstacles added afterwards
 * keep their state.
 */
namespace Drovask.Game;

/// <summary>Hands the loose obstacles over to physics, once.</summary>
public sealed class PhysicsManager : Component
{
    public const string LooseTag = "Undestructable_psx";

    private bool hasRemovedPhysics;

    public void RemovePhysics()
    {
        if (hasRemovedPhysics)
            return;

        List<SceneObject> physicsObj = SceneSet.Current.FindTagged(LooseTag);
        foreach (SceneObject obstacle in physicsObj)
            obstacle.Get<Rigidbody>()?.IsKinematic = false;
        hasRemovedPhysics = true;
    }

    protected override void OnCreate() => RemovePhysics();
}
