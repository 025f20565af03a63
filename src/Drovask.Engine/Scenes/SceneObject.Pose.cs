/*
 * Stores an object's pose relative to its parent and works out the world pose when asked. The
 * world fields are a cache, valid only while worldIsStale is false. Local setters end in Moved,
 * which marks the whole branch stale, and world setters convert into the parent's space and go
 * through the local ones. World getters go through Fresh, which recomputes up the parent chain
 * only as far as it is stale.
 */
namespace Drovask.Engine;

public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    private bool worldIsStale = true;
    private Vector3 worldPosition;
    private Quaternion worldRotation;
    private Vector3 worldScale;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocalPose(value, localRotation);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetLocalPose(localPosition, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Moved();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => Fresh().worldPosition;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().worldRotation;
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverted * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales down to this object. A child is never sheared by its parent's scale.</summary>
    public Vector3 Scale => Fresh().worldScale;

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;

    public Matrix4x4 WorldMatrix
    {
        get
        {
            // Reading Scale refreshes the cache, so worldRotation and worldPosition can be read as
            // plain fields after it.
            Matrix4x4 matrix = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(worldRotation);
            matrix.Translation = worldPosition;
            return matrix;
        }
    }

    public void SetLocalPose(Vector3 position, Quaternion rotation)
    {
        (localPosition, localRotation) = (position, rotation);
        Moved();
    }

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        // Both parts go in through one SetLocalPose, so components are notified once, not twice as
        // when setting Position and then Rotation.
        if (Parent is null)
            SetLocalPose(position, rotation);
        else
            SetLocalPose(Parent.ToLocalPoint(position), Parent.Rotation.Inverted * rotation);
    }

    /// <summary>Turns the forward axis toward a point in the world.</summary>
    public void LookAt(Vector3 point)
    {
        if (point != Position)
            Rotation = Quaternion.Look(point - Position);
    }

    /// <summary>Turns the object about one of its own axes.</summary>
    public void Rotate(Vector3 localAxis, float degrees) =>
        LocalRotation = Quaternion.Normalize(localRotation * Quaternion.AngleAxis(degrees, localAxis));

    public Vector3 ToWorldPoint(Vector3 local) => Position + worldRotation * (local * worldScale);

    public Vector3 ToLocalPoint(Vector3 world) => Unscaled(Rotation.Inverted * (world - Position), Scale);

    public Vector3 ToLocalDirection(Vector3 world) => Rotation.Inverted * world;

    /// <summary>
    /// Divides axis by axis and gives 0 where the scale is 0, not infinity or NaN: (4, 6, 2) by (2,
    /// 0, 1) gives (2, 0, 2).
    /// </summary>
    private static Vector3 Unscaled(Vector3 value, Vector3 scale) =>
        Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.Zero, value / scale);

    /// <summary>
    /// Must run before the parent link changes, since Fresh reads the old parent. It sets the
    /// fields without calling Moved, which Relink does afterwards.
    /// </summary>
    private void KeepWorldPoseUnder(SceneObject? parent)
    {
        Fresh();
        localPosition = parent?.ToLocalPoint(worldPosition) ?? worldPosition;
        localRotation = parent is null ? worldRotation : Quaternion.Normalize(parent.Rotation.Inverted * worldRotation);
        localScale = parent is null ? worldScale : Unscaled(worldScale, parent.Scale);
    }

    private SceneObject Fresh()
    {
        if (!worldIsStale)
            return this;

        worldIsStale = false;
        if (Parent is null)
        {
            (worldPosition, worldRotation, worldScale) = (localPosition, localRotation, localScale);
        }
        else
        {
            // ToWorldPoint refreshes the parent, so this must come before the two lines that read
            // its fields directly. Under an unrotated parent at x 10 with scale 2, local x 3
            // becomes 10 + 3 * 2 = 16.
            worldPosition = Parent.ToWorldPoint(localPosition);
            worldRotation = Parent.worldRotation * localRotation;
            worldScale = Parent.worldScale * localScale;
        }
        return this;
    }

    private void Moved()
    {
        // Set before anything is notified, so a component that reads its world pose during
        // NotifyMoved gets the new one.
        worldIsStale = true;
        for (int i = 0; i < children.Count; i++)
            children[i].Moved();
        for (int i = 0; i < components.Count; i++)
            components[i].NotifyMoved();
    }
}
