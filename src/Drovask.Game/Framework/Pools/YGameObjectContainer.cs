namespace Drovask.Game;

/// <summary>The wrapper in which a <see cref="YGameObjectPool{T}"/> keeps one object.</summary>
public class YGameObjectContainer<T>
    where T : YGameObjectContainer<T>
{
    public SceneObject Element { get; private set; } = null!;

    /// <summary>Called once. A wrapper overrides it to look up the components it needs.</summary>
    public virtual void Set(SceneObject element) => Element = element;
}
