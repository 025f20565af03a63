namespace Drovask.Engine;

/// <summary>The whole interface of one frame, back to front, in pixels from the window's top left.</summary>
public sealed class InterfaceDrawList
{
    /// <summary>A quad (texture times colour, blended by alpha), or when <paramref name="Models"/> is set a 3D view.</summary>
    /// <param name="Texture">Null for plain colour.</param>
    /// <param name="UvMax">The texture coordinate of the bottom right corner; the top left's is (0, 0).</param>
    /// <param name="Clip">Nothing is drawn outside it.</param>
    public readonly record struct Item(
        Vector2 TopLeft,
        Vector2 TopRight,
        Vector2 BottomRight,
        Vector2 BottomLeft,
        Texture? Texture,
        Vector2 UvMax,
        Color32 Color,
        Rect Clip,
        ModelPass? Models = null
    );

    /// <summary>Meshes to draw over what is there, with the item's rectangle as the viewport and a fresh depth buffer.</summary>
    public readonly record struct ModelPass(ModelView View, DrawList List);

    public List<Item> Items { get; } = [];

    /// <summary>Describes every canvas, rasterising whatever is shown for the first time.</summary>
    public void Collect(Runtime runtime)
    {
        Items.Clear();
        foreach (Canvas canvas in runtime.Events.Canvases)
            Collect(canvas.Owner, Placement.Of(canvas.Owner));
    }

    internal void AddQuad(in Placement place, Rect rect, Texture? texture, Vector2 uvMax, Color color)
    {
        Matrix3x2 toScreen = place.ToScreen;
        Vector2 origin = Vector2.Transform(new Vector2(rect.Min.X, rect.Max.Y), toScreen);
        Vector2 across = toScreen.X * rect.Size.X;
        Vector2 down = -toScreen.Y * rect.Size.Y;

        // At its natural size a picture sits on whole pixels, or it would be blurred.
        if (toScreen.M11 == place.PixelsPerUnit && toScreen.M22 == -place.PixelsPerUnit)
            (origin, across, down) = (Vector2.Round(origin), Vector2.Round(across), Vector2.Round(down));

        Color shown = color.WithAlpha(Maths.Clamp01(color.A) * place.Alpha);
        Items.Add(
            new Item(origin, origin + across, origin + across + down, origin + down, texture, uvMax, shown, place.Clip)
        );
    }

    internal void AddModels(in Placement place, ModelView view, DrawList models)
    {
        AddQuad(place, place.Rect, null, Vector2.One, view.Color);
        Items[^1] = Items[^1] with { Models = new ModelPass(view, models) };
    }

    private void Collect(SceneObject sceneObject, in Placement place)
    {
        if (place.Alpha <= 0 || place.Clip.IsEmpty)
            return;

        for (int i = 0; i < sceneObject.Components.Count; i++)
        {
            if (sceneObject.Components[i] is not Graphic { IsRunning: true } graphic)
                continue;

            if (graphic.Alpha > 0)
                graphic.Describe(this, place);
            else
                graphic.Preload(place);
        }
        for (int i = 0; i < sceneObject.Children.Count; i++)
        {
            if (sceneObject.Children[i] is { IsActive: true } child)
                Collect(child, place.OfChild(child));
        }
    }
}
