namespace Drovask.Content;

/// <summary>The drawings under data/pictures.</summary>
public static class Pictures
{
    public static Sprite Named(string path) =>
        AssetCache.Get($"pictures/{path}", () => Sprite.FromSvg(() => DataFiles.ReadText($"pictures/{path}.svg")));

    /// <summary>Parses every drawing, so that no interface waits for the parser as it is laid out. Safe on any thread.</summary>
    public static void ParseAll()
    {
        string folder = DataFiles.PathOf("pictures");
        foreach (string file in Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories))
            _ = Named(Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/')).Size;
    }

    /// <summary>One of the family in data/pictures/icons: white with an ink outline, to be tinted.</summary>
    public static Sprite Icon(string name) => Named($"icons/{name}");
}
