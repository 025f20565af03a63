namespace Drovask.Engine;

/// <summary>
/// A name and a way to furnish an empty object. No callback of an instance runs until it is whole and in its place.
/// </summary>
public class Template(string name, Action<SceneObject> build)
{
    public const string CloneSuffix = "(Clone)";

    /// <summary>The name of every instance, made once.</summary>
    private readonly string instanceName = name + CloneSuffix;

    public string Name { get; } = name;

    /// <summary>Makes an instance with the template's own pose, taken as local to the parent.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) =>
        Runtime.Current.Lifecycle.Construct(
            (template: this, parent),
            static given => given.template.Build(given.parent)
        );

    /// <summary>Makes an instance at a pose in the world.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        Runtime.Current.Lifecycle.Construct(
            (template: this, parent, position, rotation),
            static given =>
            {
                SceneObject instance = given.template.Build(given.parent);
                instance.SetPose(given.position, given.rotation);
                return instance;
            }
        );

    private SceneObject Build(SceneObject? parent)
    {
        var instance = new SceneObject(instanceName, parent) { Layer = 0 };
        build(instance);
        return instance;
    }
}

/// <summary>A template whose instances are handled through one of their components.</summary>
public sealed class Template<T>(string name, Func<SceneObject, T> build) : Template(name, root => build(root))
    where T : Component
{
    public new T Instantiate(SceneObject? parent = null) => base.Instantiate(parent).Require<T>();

    public new T Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        base.Instantiate(position, rotation, parent).Require<T>();
}
