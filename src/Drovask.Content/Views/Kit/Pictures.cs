namespace Drovask.Content;

/// <summary>The drawings under data/pictures.</summary>
public static class Pictures
{
    public static Sprite Named(string path) =>
        AssetCache.Get($"pictures/{path}", () => Sprite.FromSvg(() => DataFiles.ReadText($"pictures/{path}.svg")));

    /// <summary>One of the family in data/pictures/icons: white with an ink outline, to be tinted.</summary>
    public static Sprite Icon(string name) => Named($"icons/{name}");
}
