namespace Drovask.Desktop;

/// <summary>The sun's depth picture of the ground in view, and of whatever stands between that and the sun.</summary>
internal sealed unsafe class ShadowMap
{
    /// <summary>The heights between which shadows are caught, in metres.</summary>
    private const float Floor = -4,
        Ceiling = 14;

    /// <summary>How far toward the sun a thing may stand and still cast into the view.</summary>
    private const float CasterReach = 90;

    /// <summary>The map's width moves in steps of this ratio; between steps its texels stay put in the world.</summary>
    private const float WidthStep = 1.15f;

    /// <summary>The lower gives about a texel for each pixel at 720p and cruising speed.</summary>
    private static readonly int Resolution = GraphicsContext.IsSoftware ? 1536 : 4096;

    private readonly int framebuffer = Gl.Create(Gl.GenFramebuffers);
    private float width;

    public ShadowMap()
    {
        Gl.ActiveTexture(Gl.Texture0 + ShaderProgram.ShadowTextureUnit);
        int texture = Gl.CreateTexture(Gl.Linear, Gl.Linear, Gl.ClampToEdge);
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Depth16, Resolution, Resolution, 0, Gl.Depth, Gl.UnsignedShort, null);
        Gl.ActiveTexture(Gl.Texture0);

        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, texture, 0);
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
    }

    public Matrix4x4 Projection { get; private set; }

    /// <summary>Holds whatever may throw a shadow into the view.</summary>
    public Frustum Casters { get; private set; }

    public float TexelMetres => width / Resolution;

    public void Aim(Camera camera, Vector3 sunDirection)
    {
        Vector3 up = MathF.Abs(sunDirection.Y) > 0.99f ? Vector3.Forward : Vector3.Up;
        Matrix4x4 sunView = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, sunDirection, up);
        Bounds seen = GroundInView(camera, sunView);

        float needed = MathF.Max(seen.Size.X, seen.Size.Y) * 1.03f;
        if (needed > width || needed < width / (WidthStep * WidthStep))
            width = MathF.Pow(WidthStep, MathF.Ceiling(MathF.Log(needed, WidthStep)));

        Vector3 centre = Vector3.Round(seen.Center / TexelMetres) * TexelMetres;
        (float near, float far) = (seen.Min.Z - CasterReach, seen.Max.Z + 1);
        Projection = sunView * Box(Bounds.Around(centre, new Vector3(width)), near, far);
        Casters = new Frustum(sunView * Box(seen, near, far));
    }

    public void Clear()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, Resolution, Resolution);
        Gl.DepthMask(1);
        Gl.Clear(Gl.DepthBit);
    }

    private static Matrix4x4 Box(Bounds sides, float near, float far) =>
        Matrix4x4.CreateOrthographicOffCenterLeftHanded(sides.Min.X, sides.Max.X, sides.Min.Y, sides.Max.Y, near, far);

    /// <summary>The box, as the sun sees it, round the stretches of the view's four edges that run near the ground.</summary>
    private static Bounds GroundInView(Camera camera, in Matrix4x4 sunView)
    {
        float spread = MathF.Tan(camera.FieldOfView * Maths.DegreesToRadians / 2);
        Vector3 eye = camera.Owner.Position;
        Span<Vector3> corners = stackalloc Vector3[8];
        for (int i = 0; i < 4; i++)
        {
            var slant = new Vector3((i % 2 * 2 - 1) * spread * camera.Aspect, (i / 2 * 2 - 1) * spread, 1);
            Vector3 ray = camera.Owner.Rotation * slant;
            float fall = MathF.Max(-ray.Y, 1e-4f);
            float leaves = Math.Clamp((eye.Y - Floor) / fall, 1, camera.ShadowDistance);
            float enters = Math.Clamp((eye.Y - Ceiling) / fall, 0, leaves);
            corners[i] = Vector3.Transform(eye + ray * enters, sunView);
            corners[i + 4] = Vector3.Transform(eye + ray * leaves, sunView);
        }
        return Bounds.Of(corners);
    }
}
