using Call = Drovask.Desktop.DrawQueue.Call;
using Instance = Drovask.Desktop.VertexBuffer.Instance;

namespace Drovask.Desktop;

/// <summary>Culls, sorts and draws the meshes and quads of a <see cref="DrawList"/>.</summary>
internal sealed unsafe class SurfacePainter
{
    /// <summary>
    /// The order of drawing. The ground has most of the pixels, and a pixel is shaded only when it passes the depth
    /// test: drawn after the things that stand on it and the solid decals that lie on it, which win the depth test by
    /// their offset, the ground leaves the pixels that they hide unshaded.
    /// </summary>
    private enum Layer : long
    {
        Things,
        SolidDecals,
        Ground,
        Decals,
        SeeThrough,
    }

    /// <summary>Which casters a shadow pass draws: those that never move, the others, or both.</summary>
    public enum Cast
    {
        All,
        Fixed,
        Moving,
    }

    /// <summary>The facets of anything smaller than this are so small that lamps can be worked out at their corners.</summary>
    private const float SmallMetres = 9;

    private readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(mesh));
    private readonly GpuCache<Texture, GpuTexture> textures = new(texture => new GpuTexture(
        texture,
        NeedsMipmaps(texture)
    ));
    private readonly SurfaceShaders shaders = new();
    private readonly DrawQueue queue = new();
    private readonly QuadBuffer quads = new(instanced: true);
    private readonly int viewBuffer = Gl.Create(Gl.GenBuffers);
    private readonly Action<Call> prepareSurface;
    private (Material? Material, ulong Lamps, bool Small) prepared;
    private bool shadows;

    public SurfacePainter() => prepareSurface = PrepareSurface;

    public Lamps Lamps { get; } = new();

    public void SetView(in ViewBlock view)
    {
        Gl.Upload(Gl.UniformBuffer, viewBuffer, new ReadOnlySpan<ViewBlock>(in view), Gl.StreamDraw);
        Gl.BindBufferBase(Gl.UniformBuffer, ShaderProgram.ViewBlockBinding, viewBuffer);
    }

    /// <param name="seen">For a picture of this frame alone: leaves out casters whose shadow falls out of view.</param>
    public void DrawShadows(DrawList list, in Frustum casters, Cast which, ShadowReach? seen = null)
    {
        queue.Clear();
        foreach (DrawList.Item item in list.Items)
        {
            if (which != Cast.All && item.NeverMoves != (which == Cast.Fixed))
                continue;
            if (item.CastsShadows && item.Material is { Blend: Blend.Opaque, IsDecal: false })
                Enqueue(
                    item.Mesh.ShadowCaster is { } plainer ? item with { Mesh = plainer } : item,
                    casters,
                    eye: null,
                    seen
                );
        }

        shaders.DepthOnly.Use();
        Gl.Enable(Gl.DepthTest);
        Gl.Disable(Gl.Blending);
        Gl.Enable(Gl.OffsetFill);
        Gl.PolygonOffset(1.2f, 4);
        queue.Draw(static call => SetSides(call.Material.TwoSided, call.Mirrored));
    }

    public void Draw(DrawList list, in Frustum view, Vector3 eye, bool withShadows)
    {
        queue.Clear();
        foreach (DrawList.Item item in list.Items)
            Enqueue(item, view, eye);
        EnqueueQuads(list);

        (shadows, prepared) = (withShadows, default);
        Gl.Enable(Gl.DepthTest);
        Gl.DepthFunc(Gl.LessOrEqual);
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        queue.Draw(prepareSurface);
        Gl.Disable(Gl.OffsetFill);
    }

    public void EndFrame()
    {
        meshes.EndFrame();
        textures.EndFrame();
    }

    /// <summary>Copies the texture to the graphics card now, ahead of the frame that first draws with it.</summary>
    public void Ready(Texture texture) => _ = textures[texture];

    public void FreeWhatWasNotJustDrawn()
    {
        meshes.FreeIdle(frames: 1);
        textures.FreeIdle(frames: 1);
    }

    /// <summary>Without an eye, the item is queued for its shadow alone, where that can be seen.</summary>
    private void Enqueue(in DrawList.Item item, in Frustum frustum, Vector3? eye, ShadowReach? seen = null)
    {
        Material material = item.Material;
        Bounds whole = item.Mesh.Bounds.Transformed(item.Matrix);
        if (material.Color.A <= 0 || !frustum.Touches(whole) || seen?.Shows(whole) == false)
            return;

        GpuMesh mesh = meshes[item.Mesh];
        if (material.Texture is not null)
            _ = textures[material.Texture];

        var instance = Instance.Of(item.Matrix, material.Color * item.Tint.ToColor());
        bool mirrored = item.Matrix.GetDeterminant() < 0;
        bool small = whole.Size.LengthSquared() < SmallMetres * SmallMetres;
        VertexBuffer buffer = eye.HasValue ? mesh.Buffer : mesh.DepthBuffer;
        long key = eye is { } from ? SortKey(item, mesh, whole, from) : buffer.Id;
        foreach (GpuMesh.Patch patch in mesh.Patches)
        {
            Bounds bounds = mesh.Patches.Count == 1 ? whole : patch.Bounds.Transformed(item.Matrix);
            if (!frustum.Touches(bounds))
                continue;

            ulong lamps = eye.HasValue && material.Lit ? Lamps.Reaching(bounds) : 0;
            queue.Add(
                key,
                new Call(buffer, patch.FirstIndex, patch.IndexCount, material, lamps, mirrored, small),
                instance
            );
        }
    }

    private void EnqueueQuads(DrawList list)
    {
        quads.Clear();
        foreach ((Material material, List<DrawList.Corner> corners) in list.Quads)
        {
            if (corners.Count == 0)
                continue;

            int first = quads.IndexCount;
            var bounds = new Bounds(corners[0].Position, corners[0].Position);
            foreach (DrawList.Corner corner in corners)
            {
                quads.AddCorner(corner.Position, corner.Uv, corner.Color);
                bounds = bounds.Including(corner.Position);
            }
            if (material.Texture is not null)
                _ = textures[material.Texture];

            // Quads go over see-through meshes of the same order, and added light over smoke.
            long key = Key(LayerOf(material), material.Order, material.Blend == Blend.Additive ? 2 : 1);
            ulong lamps = material.Lit ? Lamps.Reaching(bounds) : 0;
            var call = new Call(quads.Buffer, first, quads.IndexCount - first, material, lamps, Mirrored: false);
            queue.Add(key, call, Instance.Of(Matrix4x4.Identity, material.Color));
        }
        quads.Upload();
    }

    private static long SortKey(in DrawList.Item item, GpuMesh mesh, in Bounds bounds, Vector3 eye)
    {
        const float GroundMetres = 30;
        Material material = item.Material;
        Layer layer = LayerOf(material);
        if (layer == Layer.SeeThrough)
            return Key(layer, material.Order, -(int)(Vector3.Distance(eye, bounds.Center) * 100));
        if (layer == Layer.Things && !item.CastsShadows && bounds.Size.X > GroundMetres && bounds.Size.Z > GroundMetres)
            return Key(Layer.Ground, 0, -(int)(bounds.Max.Y * 100));
        return Key(layer, material.Order, -mesh.Buffer.Id);
    }

    private static Layer LayerOf(Material material) =>
        (material.IsDecal, material.IsSeeThrough) switch
        {
            (false, false) => Layer.Things,
            (true, false) => Layer.SolidDecals,
            (true, true) => Layer.Decals,
            (false, true) => Layer.SeeThrough,
        };

    private static long Key(Layer layer, int order, int within) => ((long)layer << 56) + ((long)order << 36) + within;

    private void PrepareSurface(Call call)
    {
        Material material = call.Material;
        bool twoSided = material.TwoSided || call.Buffer == quads.Buffer;
        SetSides(twoSided, call.Mirrored);
        if (prepared == (material, call.Lamps, call.Small))
            return;

        prepared = (material, call.Lamps, call.Small);
        Gl.Switch(Gl.Blending, material.IsSeeThrough);
        Gl.DepthMask(material.IsSeeThrough ? 0 : 1);
        Gl.Switch(Gl.OffsetFill, material.IsDecal);
        Gl.PolygonOffset(-1, material.IsSeeThrough ? -48 : -24);
        if (material.Texture is not null)
            textures[material.Texture].Bind();

        SurfaceShaders.Variant variant = SurfaceShaders.For(material, shadows, call.Lamps, call.Small);
        Span<Vector4> parameters = stackalloc Vector4[1 + variant.Lamps * Lamps.ParametersEach];
        parameters[0] = new Vector4(
            material.TextureOffset,
            material.Blend == Blend.Additive ? 0 : 1,
            material.TwoSided ? 1 : 0
        );
        Lamps.Write(call.Lamps, parameters[1..]);
        ShaderProgram program = shaders[variant];
        program.Use();
        program.Set(parameters);
    }

    /// <summary>Small sprites are soft and never shown much smaller than they are, and choosing a level is slow.</summary>
    private static bool NeedsMipmaps(Texture texture) => Math.Max(texture.Width, texture.Height) > 128;

    private static void SetSides(bool twoSided, bool mirrored)
    {
        Gl.Switch(Gl.Culling, !twoSided);
        Gl.FrontFace(mirrored ? Gl.Anticlockwise : Gl.Clockwise);
    }
}
