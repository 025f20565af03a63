namespace Drovask.Game;

/// <summary>A wall sunk in the ground that shoots up behind the player, in front of the pursuers, and sinks again.</summary>
public sealed class WallTrap : Singleton<WallTrap>, IPUpdate
{
    public required SceneObject wall;

    /// <summary>How far the wall sinks below its raised local height of 0.</summary>
    public float wallHeight = 4;

    /// <summary>Whole moves per second.</summary>
    public float speed = 4;

    /// <summary>Seconds that the wall stays up.</summary>
    public float activationTime = 3;

    private Vector3 _pos;
    private Vector3 _dir;
    private float t;
    private bool canMove;
    private bool isUp;

    public void Restore()
    {
        StopAllRoutines();
        wall.LocalPosition = _pos = wall.LocalPosition with { Y = -wallHeight };
        (t, canMove, isUp) = (0, false, false);
    }

    public void PUpdate()
    {
        if (!canMove)
            return;

        if (t == 0)
            ChooseDirection();
        t += GameTime.Delta * speed;
        wall.LocalPosition = t < 1 ? Vector3.Lerp(_pos, _dir, t) : _dir;
        if (t < 1)
            return;

        (_pos, t, canMove) = (_dir, 0, false);
        if (isUp)
            After(activationTime, () => canMove = true);
    }

    protected override void OnEnable() => DefaultPUpdate.AddDynamicPUpdate(this);

    protected override void OnDisable() => DefaultPUpdate.RemoveDynamicPUpdate(this);

    protected override void OnStart() => Restore();

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner.Tag == "Player" && !isUp)
            canMove = true;
    }

    private void ChooseDirection()
    {
        isUp = _pos.Y < 0;
        _dir = _pos with { Y = isUp ? 0 : -wallHeight };
    }
}
