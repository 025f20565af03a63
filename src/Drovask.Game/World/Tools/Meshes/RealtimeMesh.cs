/*
 * Bakes many copies of a small mesh into a single large one. Set must come first, as it supplies
 * the source mesh and creates the renderer. Add and Remove only change the list and lower a flag,
 * and OnLateFrame then rebuilds everything once, however many changes the frame brought. Poses are
 * read during that rebuild, so an object that moves later stays drawn at its old place until the
 * list changes again.
 */
namespace Drovask.Game;

/// <summary>One mesh that repeats another at the pose of each object in a list, rebuilt when the list changes.</summary>
public sealed class RealtimeMesh : Component
{
    private readonly List<SceneObject> Data = [];
    private Mesh sharedMesh = null!;
    /// <summary>
    /// Starts as true, so that nothing is built before the first change to the list.
    /// </summary>
    private bool updated = true;

    public Mesh mesh { get; private set; } = null!;
    public SceneObject? Center { get; private set; }
    public Vector3 Size { get; private set; }

    public void Set(Mesh sharedMesh, Material sharedMaterial, SceneObject? center, Vector3 size)
    {
        (this.sharedMesh, Center, Size) = (sharedMesh, center, size);
        mesh = new Mesh($"{sharedMesh.Name} {sharedMaterial.Name}") { IsDynamic = true };
        Owner.Add(new MeshRenderer(mesh) { Material = sharedMaterial, CastsShadows = false });
    }

    public void Add(SceneObject transform)
    {
        Data.Add(transform);
        updated = false;
    }

    public void Remove(SceneObject transform)
    {
        Data.Remove(transform);
        updated = false;
    }

    protected override void OnLateFrame()
    {
        if (updated)
            return;

        updated = true;
        int vertices = sharedMesh.Positions.Length;
        mesh.Positions = Repeated(
            mesh.Positions,
            sharedMesh.Positions,
            (position, copy) => Data[copy].ToWorldPoint(position)
        );
        // Normals are directions, so they take only the rotation, not the position.
        mesh.Normals = Repeated(mesh.Normals, sharedMesh.Normals, (normal, copy) => Data[copy].Rotation * normal);
        mesh.Uvs = Repeated(mesh.Uvs, sharedMesh.Uvs, (uv, _) => uv);
        mesh.Colors = Repeated(mesh.Colors, sharedMesh.Colors, (color, _) => color);
        // Each copy's indices must point at its own block of vertices: with 24 vertices in the
        // source, index 5 of copy 2 becomes 5 + 2 * 24 = 53.
        mesh.Indices = Repeated(mesh.Indices, sharedMesh.Indices, (index, copy) => index + copy * vertices);
        mesh.MarkChanged();
    }

    private T[] Repeated<T>(T[] previous, T[] shared, Func<T, int, T> forCopy)
    {
        T[] all = DataContainer<T>.RecycleAndGetNewContainer(previous, shared.Length * Data.Count);
        // The remainder gives the place in the source and the quotient the copy: with a source
        // length of 24, entry 53 is element 5 of copy 2. The array must have exactly the requested
        // length, or the copy number would run past the list.
        for (int i = 0; i < all.Length; i++)
            all[i] = forCopy(shared[i % shared.Length], i / shared.Length);
        return all;
    }
}
