/*
 * Copies the gathered points of the utility into separate arrays, as a mesh takes them, and hands
 * those to the given meshes. The public setters differ only in the flags they pass to Set, which
 * runs Fill for each chosen array and then marks each mesh as changed. The points are read at the
 * time of the call, so a setter must run before ClearAndRecycle empties them. The length is fixed,
 * and the number of points must not exceed it.
 */
namespace Drovask.Game;

public sealed partial class MeshGenerationUtility
{
    /// <summary>Vertex arrays of one length. Each setter fills some of them from the points, and gives them to any meshes.</summary>
    public sealed class MeshArraysHolder(MeshGenerationUtility mgu, int length)
    {
        /// <summary>
        /// Each value is a separate bit, so a setter can ask for several arrays with one argument.
        /// </summary>
        [Flags]
        private enum Arrays
        {
            Vertices = 1,
            Uv = 2,
            Colors = 4,
            Normals = 8,
        }

        public Vector3[] vertices { get; } = new Vector3[length];
        public Vector2[] uv { get; } = new Vector2[length];
        public Color32[] colors { get; } = new Color32[length];
        public Vector3[] normals { get; } = new Vector3[length];

        /// <summary>Clears the meshes first, so their triangles must be set again.</summary>
        public void SetAllInfo(params ReadOnlySpan<Mesh> meshes)
        {
            // Triangles left from a longer vertex array could point past the end of the new one,
            // so they go before the vertices are replaced.
            foreach (Mesh mesh in meshes)
                (mesh.Indices, mesh.Finishes) = ([], []);
            Set(Arrays.Vertices | Arrays.Uv | Arrays.Colors | Arrays.Normals, meshes);
        }

        public void SetVertices(params ReadOnlySpan<Mesh> meshes) => Set(Arrays.Vertices, meshes);

        public void SetUv(params ReadOnlySpan<Mesh> meshes) => Set(Arrays.Uv, meshes);

        public void SetUvAndColors(params ReadOnlySpan<Mesh> meshes) => Set(Arrays.Uv | Arrays.Colors, meshes);

        public void SetVerticesAndUv(params ReadOnlySpan<Mesh> meshes) => Set(Arrays.Vertices | Arrays.Uv, meshes);

        public void SetVerticesAndColors(params ReadOnlySpan<Mesh> meshes) =>
            Set(Arrays.Vertices | Arrays.Colors, meshes);

        public void SetColors(params ReadOnlySpan<Mesh> meshes) => Set(Arrays.Colors, meshes);

        private void Set(Arrays wanted, ReadOnlySpan<Mesh> meshes)
        {
            if (wanted.HasFlag(Arrays.Vertices))
            {
                // With 130 points in arrays of 200, this writes entries 0 to 129, and the line
                // after it sets 130 to 199 to the first vertex. The other arrays get no such
                // treatment: their spare entries keep whatever they held.
                Fill(
                    vertices,
                    point => new(point.Vx, point.Vy, point.Vz),
                    meshes,
                    (mesh, array) => mesh.Positions = array
                );

                // The spare vertices collapse onto the first, so that they draw nothing and widen no bounds.
                vertices.AsSpan(mgu.FinalPoints.Count).Fill(vertices.FirstOrDefault());
            }
            if (wanted.HasFlag(Arrays.Uv))
                Fill(uv, point => new(point.Uvx, point.Uvy), meshes, (mesh, array) => mesh.Uvs = array);
            if (wanted.HasFlag(Arrays.Colors))
                Fill(
                    colors,
                    point => new Color(point.Cr, point.Cg, point.Cb, point.Ca),
                    meshes,
                    (mesh, array) => mesh.Colors = array
                );
            if (wanted.HasFlag(Arrays.Normals))
                Fill(
                    normals,
                    point => new(point.Nx, point.Ny, point.Nz),
                    meshes,
                    (mesh, array) => mesh.Normals = array
                );
            // Comes after the fills, so that each mesh is marked once however many arrays were
            // chosen.
            foreach (Mesh mesh in meshes)
                mesh.MarkChanged();
        }

        /// <summary>
        /// The read function picks the values out of a point, and the give function assigns the
        /// array to the right property of a mesh. With no meshes the array is still filled.
        /// </summary>
        private void Fill<T>(T[] array, Func<Point, T> read, ReadOnlySpan<Mesh> meshes, Action<Mesh, T[]> give)
        {
            for (int i = 0; i < mgu.FinalPoints.Count; i++)
                array[i] = read(mgu.FinalPoints[i]);
            foreach (Mesh mesh in meshes)
                give(mesh, array);
        }
    }
}
