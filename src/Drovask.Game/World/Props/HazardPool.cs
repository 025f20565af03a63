namespace Drovask.Game;

/// <summary>A patch of ground that tells each car when it drives in and when it drives out.</summary>
public abstract class HazardPool : InteractiveObject
{
    public override void Interact(SceneObject go)
    {
        base.Interact(go);
        InteractWithCar(go);
    }

    public abstract void InteractWithCar(SceneObject go);

    public abstract void EndInteractWithCar(SceneObject go);

    protected override void OnContactExit(in Contact contact) => Left(contact.Other);

    protected override void OnTriggerExit(Collider other) => Left(other.Owner);

    private void Left(SceneObject go)
    {
        if (EvaluateGo(go))
            EndInteractWithCar(go);
    }
}
