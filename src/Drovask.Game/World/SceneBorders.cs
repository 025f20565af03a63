namespace Drovask.Game;

/// <summary>
/// Carries the player's car, and every enemy with it, from one edge of the map to the opposite one. The world repeats
/// every border distance minus <see cref="Offset"/>.
/// </summary>
public sealed class SceneBorders : Component, IPUpdate
{
    public required SceneObject Left;
    public required SceneObject Right;
    public required SceneObject Forward;
    public required SceneObject Back;

    /// <summary>How far inside the opposite border the car comes out.</summary>
    public float Offset = 10;

    /// <summary>The car and the enemies were moved by this much.</summary>
    public static event Action<Vector3>? Wrapped;

    /// <summary>Where a car at that position belongs: the same position while it is within the borders.</summary>
    public Vector3 Wrap(Vector3 position)
    {
        (Vector3 left, Vector3 right) = (Left.Position, Right.Position);
        (Vector3 forward, Vector3 back) = (Forward.Position, Back.Position);

        if (position.Z > forward.Z)
            (position.Z, position.Y) = (back.Z + Offset, position.Y + back.Y - forward.Y);
        else if (position.Z < back.Z)
            (position.Z, position.Y) = (forward.Z - Offset, position.Y + forward.Y - back.Y);

        if (position.X > right.X)
            (position.X, position.Y) = (left.X + Offset, position.Y + left.Y - right.Y);
        else if (position.X < left.X)
            (position.X, position.Y) = (right.X - Offset, position.Y + right.Y - left.Y);
        return position;
    }

    public void PUpdate()
    {
        if (!CarScript.Instance.IsAlive())
            return;
        SceneObject car = CarScript.Instance.Owner;
        Vector3 wrapped = Wrap(car.Position);
        if (wrapped == car.Position)
            return;

        Vector3 shift = wrapped - car.Position;
        EnemyCar.MoveAllCars(-shift);
        CarScript.Instance.Rigidbody.Shift(shift);
        Wrapped?.Invoke(shift);
    }

    protected override void OnEnable() => DefaultPUpdate.AddConstantPUpdate(this);

    protected override void OnDisable() => DefaultPUpdate.RemoveConstantPUpdate(this);
}
