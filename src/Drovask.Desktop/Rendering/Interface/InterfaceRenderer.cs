/*
 * Turns the interface's draw list into textured quads and draws them with premultiplied blending.
 * Prepare fills the quad buffer and cuts it into runs, and Draw then makes one draw call for each
 * run. The two share the runs and quads, so Prepare has to come first in each frame. It may also
 * draw 3D views into pictures of their own, which the quads then use as textures.
 */
namespace Drovask.Desktop;

/// <summary>Draws the canvases over the picture, in as few calls as their textures and clips allow.</summary>
internal sealed unsafe class InterfaceRenderer(SurfacePainter painter)
{
    /// <summary>Quads in a row that share a texture (0 for none) and a clip.</summary>
    private readonly record struct Run(int Texture, Rect Clip, int FirstIndex);

    private const string ShaderFile = "Interface.glsl";

    private readonly InterfaceDrawList list = new();
    private readonly GpuCache<Texture, GpuTexture> textures = new(texture => new GpuTexture(texture, mipmapped: false));
    private readonly GpuCache<ModelView, ModelPicture> modelPictures = new(_ => new ModelPicture());
    private readonly ShaderProgram plain = new(ShaderFile);
    private readonly ShaderProgram textured = new(ShaderFile, "TEXTURED");
    private readonly QuadBuffer quads = new(instanced: false);
    private readonly List<Run> runs = [];

    /// <summary>Gathers the quads and draws the 3D views. Done before the world, so that the target is bound only once.</summary>
    public void Prepare(Runtime runtime)
    {
        list.Collect(runtime);
        quads.Clear();
        runs.Clear();
        foreach (InterfaceDrawList.Item item in list.Items)
        {
            int texture = TextureOf(item, runtime.Scenes.Active.Atmosphere);
            // Only the latest run can be extended, because quads blend in list order: textures A,
            // B, A make three runs. The first item finds no run and opens one.
            if (runs is not [.., var last] || last.Texture != texture || last.Clip != item.Clip)
                runs.Add(new Run(texture, item.Clip, quads.IndexCount));

            (float top, float bottom) = item.Models is null ? (0f, item.UvMax.Y) : (1, 0);
            // The pictures of 3D views are sampled upside down, from 1 at the top to 0 at the
            // bottom, as OpenGL's first row is the lowest.
            quads.AddCorner(new Vector3(item.TopLeft, 0), new Vector2(0, top), item.Color);
            quads.AddCorner(new Vector3(item.TopRight, 0), new Vector2(item.UvMax.X, top), item.Color);
            quads.AddCorner(new Vector3(item.BottomRight, 0), new Vector2(item.UvMax.X, bottom), item.Color);
            quads.AddCorner(new Vector3(item.BottomLeft, 0), new Vector2(0, bottom), item.Color);
        }
        quads.Upload();
        textures.EndFrame();
        modelPictures.EndFrame();
    }

    public void Draw(RenderTarget target)
    {
        var size = new Vector2(target.Width, target.Height);
        target.Bind();
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.Culling);
        Gl.Enable(Gl.Blending);
        // The source is added unscaled because textures are uploaded with their colour already
        // multiplied by alpha.
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        Gl.Enable(Gl.ScissorTest);
        for (int i = 0; i < runs.Count; i++)
        {
            (int texture, Rect clip, int first) = runs[i];
            Vector2 min = Vector2.Round(Vector2.Clamp(clip.Min, Vector2.Zero, size));
            // Clamping to min rather than zero keeps an empty or inverted clip at size 0, since
            // OpenGL rejects a negative one.
            Vector2 max = Vector2.Round(Vector2.Clamp(clip.Max, min, size));
            // The scissor counts from the bottom: on a target 600 high, a clip from 100 to 250
            // starts at 350 and is 150 high.
            Gl.Scissor((int)min.X, (int)(size.Y - max.Y), (int)(max.X - min.X), (int)(max.Y - min.Y));

            ShaderProgram program = texture == 0 ? plain : textured;
            program.Use();
            // Clip space is 2 wide, so on a target 800 wide a pixel is 0.0025.
            program.Set(new Vector4(new Vector2(2) / size, 0, 0));
            Gl.BindTexture(Gl.Texture2D, texture);
            // A run ends where the next begins, or at the last index: starts of 0 and 12 with 18
            // indices give 12 and 6.
            quads.Buffer.Draw(first, (i + 1 < runs.Count ? runs[i + 1].FirstIndex : quads.IndexCount) - first);
        }
        // Left on, the scissor would also cut off later draws and clears.
        Gl.Disable(Gl.ScissorTest);
    }

    private int TextureOf(in InterfaceDrawList.Item item, Atmosphere atmosphere)
    {
        if (item.Models is not { } pass)
            return item.Texture is null ? 0 : textures[item.Texture].Id;

        // Edge lengths rather than differences in x and y, so a rotated item still gets its true
        // size.
        var size = new Vector2((item.TopRight - item.TopLeft).Length(), (item.BottomLeft - item.TopLeft).Length());
        return modelPictures[pass.View].Draw(painter, pass, size, atmosphere);
    }
}
