namespace Drovask.Game;

/// <summary>Takes the colliders off a list of objects.</summary>
public sealed class RemoveColliderArray : Component
{
    public List<SceneObject> lista = [];

    public void RemoveCollider()
    {
        foreach (SceneObject listed in lista)
            listed.Get<Collider>()?.RemoveNow();
        lista.Clear();
    }
}
