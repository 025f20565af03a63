namespace Drovask.Game;

/// <summary>A hinged platform loaded with barrels, which spills them when it is tipped.</summary>
public sealed class BarrelTrap : Singleton<BarrelTrap>
{
    /// <summary>Degrees about its hinge that the platform can tip.</summary>
    public const float LowestTilt = -30;

    private const float x_offset = -2.462186f;
    private const float y_offset = 1.903641f;
    private const float z_offset = -0.6582329f;

    /// <summary>Carries the barrels as its children. It turns about its own origin, which lies at <see cref="HingeOffset"/>.</summary>
    public required SceneObject platform;

    /// <summary>Where the hinge is, from the trap's position, along the world's axes.</summary>
    public static Vector3 HingeOffset => new(x_offset, y_offset, z_offset);

    /// <summary>Replaces this trap, barrels and all, with a fresh one.</summary>
    public void Restore()
    {
        (Vector3 position, Quaternion rotation) = (Owner.Position, Owner.Rotation);
        Owner.DestroyNow();

        TrapManager manager = TrapManager.Instance;
        BarrelTrap copy = manager.barrelTrapPrefab.Instantiate(position, rotation, manager.Owner);
        copy.platform.Get<HingeJoint>()?.RemoveNow();
    }

    protected override void OnStart()
    {
        HingeJoint joint = platform.Get<HingeJoint>() ?? SetHingeJoint();
        joint.ConnectedAnchor = Owner.Position + HingeOffset;
    }

    private HingeJoint SetHingeJoint() => platform.Add(new HingeJoint { Limits = (LowestTilt, 0) });
}
