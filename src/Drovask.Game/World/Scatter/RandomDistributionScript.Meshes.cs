/*
 * Tints single copies while they are being placed, and afterwards can merge the copies of each
 * template into one mesh on their group. The two steps depend on each other: a merged mesh has a
 * single material, so tints given through materials are dropped, and SharedMaterial has to find an
 * untinted one.
 */
namespace Drovask.Game;

public sealed partial class RandomDistributionScript
{
    private void SetColor(SceneObject copy, Color color)
    {
        MeshRenderer? renderer = copy.Get<MeshRenderer>();
        if (!applyVertexColor)
            renderer?.OwnMaterial.Color = color;
        else if (renderer is null)
            Log.Info("Mesh not found!");
        else
            renderer.Mesh = Painted(renderer.Mesh, color);
    }

    /// <summary>A copy in one colour, since the template's mesh is shared.</summary>
    private static Mesh Painted(Mesh mesh, Color32 color) =>
        new(mesh.Name)
        {
            Positions = mesh.Positions,
            Normals = mesh.Normals,
            Colors = [.. Enumerable.Repeat(color, mesh.Positions.Length)],
            Finishes = mesh.Finishes,
            Uvs = mesh.Uvs,
            Indices = mesh.Indices,
        };

    /// <summary>Replaces each group's copies with one mesh. A copy with more to it than its mesh keeps the rest.</summary>
    private void OptimizeMeshes()
    {
        for (int i = 0; i < groups.Length; i++)
        {
            // Collected before the group gets a renderer of its own, so the list holds just the
            // copies.
            List<MeshRenderer> copies = groups[i].GetInChildren<MeshRenderer>();
            if (copies.Count == 0)
                continue;

            // The group's own transform will apply to the merged mesh, so each copy goes from its
            // local space to the world and back into the group's space. Without the inverse, the
            // group's transform would count twice.
            Matrix4x4.Invert(groups[i].WorldMatrix, out Matrix4x4 intoGroup);
            Mesh merged = Mesh.Combine(
                groups[i].Name,
                [.. copies.Select(copy => (copy.Mesh, copy.Owner.WorldMatrix * intoGroup))]
            );
            // The first copy decides for the whole group, as all its copies come from one
            // template.
            bool onlyMeshes = copies[0].Owner.Components.Count == 1;
            foreach (MeshRenderer copy in copies)
            {
                if (onlyMeshes)
                    copy.Owner.DestroyNow();
                else
                    copy.RemoveNow();
            }
            // Groups and pool share their order, so index i is the template of these copies.
            groups[i]
                .Add(
                    new MeshRenderer(merged)
                    {
                        Material = SharedMaterial(copies[0], pool![i]!),
                        CastsShadows = copies[0].CastsShadows,
                    }
                );
        }
    }

    /// <summary>The template's material, without the tint that this scatter may have given the copy's own.</summary>
    private Material SharedMaterial(MeshRenderer copy, Template template)
    {
        // Here no tint has gone into the material, so the copy's own will do.
        if (colorType == EditType.None || applyVertexColor)
            return copy.Material.Copy();

        // A throwaway instance supplies the untinted material, and must go at once or it would
        // stay in the scene as an extra object.
        SceneObject fresh = template.Instantiate(Owner);
        Material material = fresh.GetInChildren<MeshRenderer>()[0].Material.Copy();
        fresh.DestroyNow();
        return material;
    }
}
