namespace Drovask.Game;

/// <summary>
/// A piece of a map that reacts when something on one of its layers touches it, and is put back as it was before the
/// next run.
/// </summary>
public class InteractiveObject : Component
{
    /// <summary>The layers whose objects make this one react.</summary>
    public int InteractionMask = Layers.Vehicles;

    private bool interacted;

    public bool EvaluateGo(SceneObject go) => (InteractionMask & 1 << go.Layer) != 0;

    /// <summary>Books <see cref="Restore"/> for the next car set-up. An override calls this first, then reacts.</summary>
    public virtual void Interact(SceneObject go)
    {
        if (interacted)
            return;

        interacted = true;
        GameManager.Live.RestoreSceneObjects += Restore;
    }

    public virtual void Restore() => interacted = false;

    /// <summary>Takes back a booked <see cref="Restore"/>, for an object that is about to be destroyed.</summary>
    public void CancelRestore()
    {
        GameManager.Instance?.RestoreSceneObjects -= Restore;
    }

    protected override void OnDestroy()
    {
        if (interacted)
            CancelRestore();
    }

    protected override void OnContactEnter(in Contact contact) => Touched(contact.Other);

    protected override void OnTriggerEnter(Collider other) => Touched(other.Owner);

    private void Touched(SceneObject go)
    {
        // Two cars may arrive in one step: what the first one has used up is gone for the second.
        if (Owner.IsActive && EvaluateGo(go))
            Interact(go);
    }
}
