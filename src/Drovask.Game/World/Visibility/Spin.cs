namespace Drovask.Game;

/// <summary>Turns its object about its own up axis.</summary>
public sealed class Spin : Component, IPUpdate
{
    /// <summary>Degrees per second.</summary>
    public float speed = 10;

    public void PUpdate() => Owner.Rotate(Vector3.Up, speed * GameTime.Delta);

    protected override void OnEnable() => DefaultPUpdate.AddDynamicPUpdate(this);

    protected override void OnDisable() => DefaultPUpdate.RemoveDynamicPUpdate(this);
}
