namespace Drovask.Desktop;

/// <summary>
/// Behind the splash, copies the textures of what the scenes built ahead will draw to the graphics card, one in each
/// frame: the driver makes a texture's first mipmaps slowly, which would otherwise hold up the menu's first frame.
/// Meshes are left to that frame, since readying every one of a map's would hold memory for what is not yet in sight.
/// </summary>
internal sealed class TextureReadier(SurfacePainter painter)
{
    private readonly HashSet<Texture> readied = [];

    public void ReadyNext(SceneSet scenes)
    {
        bool anyAhead = false;
        foreach (Renderer renderer in scenes.SteadyRenderersAhead)
        {
            anyAhead = true;
            if (renderer.Material.Texture is { } texture && readied.Add(texture))
            {
                painter.Ready(texture);
                return;
            }
        }

        // Once the scenes are loaded, their textures are no longer held here.
        if (!anyAhead)
            readied.Clear();
    }
}
