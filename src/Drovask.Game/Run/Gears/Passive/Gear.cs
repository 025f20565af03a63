namespace Drovask.Game;

/// <summary>The base of the gears that need no target and act by themselves once they are mounted.</summary>
public abstract class Gear : Component
{
    public CarScript.Sockets CarSocket = CarScript.Sockets.FrontSocket;

    protected override void OnCreate()
    {
        Owner.SetParent(CarScript.Instance.sockets[(int)CarSocket]);
        Owner.LocalPosition = Vector3.Zero;
    }
}
