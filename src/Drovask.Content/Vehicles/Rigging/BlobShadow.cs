namespace Drovask.Content;

/// <summary>
/// A soft dark patch that grounds a vehicle when real shadows are off. With them on, a tighter and fainter one stands for
/// the sky that the car hides from the ground beneath it, and sets a pale car off from snow and ice.
/// </summary>
internal sealed class BlobShadow(Bounds body) : Renderer
{
    private const float Spread = 1.45f;
    private const float SnowContactSpread = 1.7f;
    private const float Lift = 0.08f;
    private const float HighestJump = 25;

    /// <summary>In metres off the ground, above which the sky reaches under the car again.</summary>
    private const float HighestContact = 1.5f;

    private static readonly Texture Blob = AssetCache.Get("Vehicles/Blob", () => Texture.Paint(32, 32, PaintBlob));

    private static readonly Material Shade = Patch(new Color(0.12f, 0.06f, 0.14f, 0.62f));
    private static readonly Material Contact = Patch(new Color(0.2f, 0.1f, 0.12f, 0.3f));

    /// <summary>Deeper and cooler, for the white ground that would swallow a pale car.</summary>
    private static readonly Material SnowContact = Patch(new Color(0.1f, 0.1f, 0.26f, 0.75f));

    private static readonly Mesh Sheet = new("Blob shadow")
    {
        Positions = [new(-0.5f, 0, -0.5f), new(-0.5f, 0, 0.5f), new(0.5f, 0, 0.5f), new(0.5f, 0, -0.5f)],
        Normals = [Vector3.Up, Vector3.Up, Vector3.Up, Vector3.Up],
        Uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
        Indices = [0, 1, 2, 0, 2, 3],
    };

    public override Bounds Bounds => Bounds.Around(Owner.Position, body.Size).Grown(body.Size.Z);

    public override void Describe(DrawList list)
    {
        Vector3 above = Owner.ToWorldPoint(body.Center);
        if (!Physics.Raycast(above, Vector3.Down, out RayHit ground, HighestJump, Layers.Ground))
            return;

        bool contact = Display.Current.Shadows;
        bool snowy = GameManager.LoadedGameScene is GameManager.GameScene.Winter or GameManager.GameScene.Clean;
        if (contact && ground.Distance > body.Center.Y + HighestContact)
            return;

        (Material look, float spread) =
            !contact ? (Shade, Spread)
            : snowy ? (SnowContact, SnowContactSpread)
            : (Contact, Spread);
        Vector3 ahead = Vector3.Cross(Owner.Right, ground.Normal);
        Matrix4x4 pose =
            Matrix4x4.CreateScale(body.Size * spread)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Look(ahead, ground.Normal));
        pose.Translation = ground.Point + ground.Normal * Lift;
        list.Add(Sheet, look, pose, castsShadows: false);
    }

    private static Material Patch(Color color) =>
        new()
        {
            Blend = Blend.Alpha,
            Lit = false,
            IsDecal = true,
            Color = color,
            Texture = Blob,
        };

    private static Color PaintBlob(Vector2 uv)
    {
        Vector2 squares = (uv * 2 - Vector2.One) * (uv * 2 - Vector2.One);
        return Color.White.WithAlpha(Maths.SmoothStep(1, 0.3f, squares.Length()));
    }
}
