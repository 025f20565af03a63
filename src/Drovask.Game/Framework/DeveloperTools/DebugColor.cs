namespace Drovask.Game;

/// <summary>Lets any code mark the objects of one id with a colour.</summary>
public sealed class DebugColor : Component
{
    public int ID;
    public required Renderer Renderer;

    public static event Action<int, Color>? SetColor;

    public static void SetColorOfItem(int id, Color color) => SetColor?.Invoke(id, color);

    protected override void OnCreate() => SetColor += Tint;

    protected override void OnDestroy() => SetColor -= Tint;

    private void Tint(int id, Color color)
    {
        if (id == ID)
            Renderer.OwnMaterial.Color = color;
    }
}
