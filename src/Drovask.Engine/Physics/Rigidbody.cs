namespace Drovask.Engine;

/// <summary>
/// Lets physics move its object. The colliders on the object and below it are its shape. Between steps the object
/// shows an interpolated pose; moving the object, or setting <see cref="Position"/>, puts the body there at once.
/// </summary>
public sealed partial class Rigidbody : Component
{
    private Vector3 velocity;
    private Vector3 angularVelocity;
    private Vector3 force;
    private Vector3 torque;

    public float Mass
    {
        get;
        set => Change(ref field, value);
    } = 1;

    /// <summary>The rate at which speed is lost, per second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public bool UseGravity
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>A kinematic body goes where its object is put. To others it is as solid as a wall.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Halt();
            if (IsRunning)
                RejoinWorld();
        }
    }

    public BodyLocks Locks
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>In metres along the object's axes. Without it, the middle of the solid colliders.</summary>
    public Vector3? CenterOfMass
    {
        get;
        set => Change(ref field, value);
    }

    public Vector3 Velocity
    {
        get => velocity;
        set
        {
            velocity = IsKinematic ? Vector3.Zero : value;
            Wake();
        }
    }

    /// <summary>About the world's axes, in radians per second.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set
        {
            angularVelocity = IsKinematic ? Vector3.Zero : value;
            Wake();
        }
    }

    /// <summary>Where the last step left the body, which may be a little ahead of what its object shows.</summary>
    public Vector3 Position
    {
        get => IsDynamic ? position : Owner.Position;
        set => Owner.Position = position = previousPosition = value;
    }

    /// <inheritdoc cref="Position"/>
    public Quaternion Rotation
    {
        get => IsDynamic ? rotation : Owner.Rotation;
        set => Owner.Rotation = rotation = previousRotation = value;
    }

    /// <summary>Pushes throughout the next step, in newtons.</summary>
    public void AddForce(Vector3 newtons)
    {
        if (!IsDynamic)
            return;

        force += newtons;
        Wake();
    }

    /// <summary>Changes the velocity at once, in newton seconds.</summary>
    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    /// <summary>Throws the body away from a blast, with a strength that fades to nothing at the radius.</summary>
    public void AddExplosionImpulse(float strength, Vector3 center, float radius)
    {
        if (!IsDynamic)
            return;

        Runtime.Physics.UpToDate();
        Vector3 middle = position + rotation * shapeBounds.Center;
        Vector3 away = middle - center;
        float distance = away.Length();
        Vector3 impulse = (distance > 0.01f ? away / distance : Vector3.Up) * strength;
        impulse *= Maths.Clamp01(1 - distance / radius);
        AddImpulse(impulse);
        angularVelocity += SpinFrom(Vector3.Cross(middle - WorldCenterOfMass, impulse));
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        MarkStale();
    }

    private void Halt() => velocity = angularVelocity = force = torque = Vector3.Zero;
}
