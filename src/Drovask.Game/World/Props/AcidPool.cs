namespace Drovask.Game;

/// <summary>A toxic or burning zone that hurts the cars in it. One tagged "Deadly" kills them.</summary>
public sealed class AcidPool : HazardPool
{
    /// <summary>Metres that a vehicle may have left the zone by without the physics having said so yet.</summary>
    private const float ExitSlack = 3;

    /// <summary>Flames rather than poison.</summary>
    public bool fire;

    private readonly List<SceneObject> occupants = [];

    public override void InteractWithCar(SceneObject go)
    {
        // A vehicle that was switched off in here never left.
        occupants.RemoveAll(occupant => !occupant.IsActive || occupant == go);
        occupants.Add(go);
        IVehicle.Behind(go)?.EnterInAcidPool(this);
    }

    public override void EndInteractWithCar(SceneObject go)
    {
        occupants.Remove(go);
        IVehicle.Behind(go)?.ExitAcidPool(this);
    }

    /// <summary>Lets out the vehicles that stand in the zone, which hear no exit when its collider is switched off.</summary>
    public void ReleaseOccupants(Bounds zone)
    {
        foreach (SceneObject occupant in occupants.ToArray())
        {
            // An enemy recycled in here may have been given a new life elsewhere.
            if (
                occupant.IsActive
                && occupant.TryGet(out Collider? body)
                && body.Bounds.Grown(ExitSlack).Intersects(zone)
            )
                EndInteractWithCar(occupant);
        }
        occupants.Clear();
    }
}
