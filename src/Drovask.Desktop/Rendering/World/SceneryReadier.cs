using System.Diagnostics;

namespace Drovask.Desktop;

/// <summary>
/// Behind the splash, readies what the scenes built ahead will draw, a little in each frame: scenery merged into its
/// meshes, and meshes and textures copied to the graphics card. Otherwise all of it waits for the menu's first frame.
/// </summary>
internal sealed class SceneryReadier(SurfacePainter painter)
{
    /// <summary>A splash frame has time to spare; a texture's first mipmaps may still take longer on their own.</summary>
    private const double MillisecondsEachFrame = 8;

    private readonly HashSet<Renderer> readied = [];
    private readonly DrawList list = new();

    public void ReadyMore(SceneSet scenes)
    {
        long start = Stopwatch.GetTimestamp();
        bool anyAhead = false;
        foreach (Renderer renderer in scenes.SteadyRenderersAhead)
        {
            anyAhead = true;
            if (!readied.Add(renderer))
                continue;

            list.Items.Clear();
            renderer.Describe(list);
            foreach (DrawList.Item item in list.Items)
                painter.Ready(item);
            if (Stopwatch.GetElapsedTime(start).TotalMilliseconds > MillisecondsEachFrame)
                return;
        }

        // Once the scenes are loaded, their renderers are no longer held here.
        if (!anyAhead)
            readied.Clear();
    }
}
