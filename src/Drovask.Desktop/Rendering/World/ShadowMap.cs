using Cast = Drovask.Desktop.SurfacePainter.Cast;

namespace Drovask.Desktop;

/// <summary>
/// The sun's depth picture of the ground in view, and of whatever stands between that and the sun. The scenery that
/// never moves is drawn into a wider picture on the same texels, which is kept while the view stays inside it: each
/// frame starts as a copy of its part in view, and only what moves is drawn over that, where its shadow can be seen.
/// </summary>
internal sealed unsafe class ShadowMap
{
    /// <summary>The heights between which shadows are caught, in metres.</summary>
    private const float Floor = -4,
        Ceiling = 14;

    /// <summary>How far toward the sun a thing may stand and still cast into the view.</summary>
    private const float CasterReach = 90;

    /// <summary>The map's width moves in steps of this ratio; between steps its texels stay put in the world.</summary>
    private const float WidthStep = 1.15f;

    /// <summary>A shadow's filtered edge reads a texel beyond it, from a point a texel off the surface.</summary>
    private const int FilterTexels = 3;

    /// <summary>The lower gives about a texel for each pixel at 720p and cruising speed.</summary>
    private static readonly int Resolution = GraphicsContext.IsSoftware ? 1536 : 4096;

    /// <summary>The kept picture's border round the map, in texels: about a second of driving at cruising speed.</summary>
    private static readonly int KeptBorder = Resolution / 4;

    /// <summary>Where the kept picture lies, in the sun's view, and what it was drawn for.</summary>
    private readonly record struct Kept(
        float Width,
        Vector3 Sun,
        (Stage Stage, int Changes) Scenery,
        Bounds Square,
        float Near,
        float Far
    );

    private readonly int framebuffer;
    private readonly int keptFramebuffer;
    private Kept? kept;
    private bool renews;
    private float width;
    private Matrix4x4 keptProjection;
    private Frustum keptCasters;
    private Frustum casters;
    private (int X, int Y) keptCorner;
    private ShadowReach reach;

    public ShadowMap()
    {
        Gl.ActiveTexture(Gl.Texture0 + ShaderProgram.ShadowTextureUnit);
        framebuffer = DepthPicture(Resolution, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
        Gl.ActiveTexture(Gl.Texture0);
        keptFramebuffer = DepthPicture(Resolution + 2 * KeptBorder, Gl.Nearest);
    }

    public Matrix4x4 Projection { get; private set; }

    /// <summary>Holds whatever may throw a shadow into the view, and, when the kept picture is to be drawn anew, into that.</summary>
    public Frustum Casters => renews ? keptCasters : casters;

    public float TexelMetres => width / Resolution;

    /// <param name="view">What the camera sees, where the shadows are looked at.</param>
    public void Aim(Camera camera, in Frustum view, Vector3 sunDirection, Stage stage)
    {
        Vector3 up = MathF.Abs(sunDirection.Y) > 0.99f ? Vector3.Forward : Vector3.Up;
        Matrix4x4 sunView = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, sunDirection, up);
        Bounds seen = GroundInView(camera, sunView);

        float needed = MathF.Max(seen.Size.X, seen.Size.Y) * 1.03f;
        if (needed > width || needed < width / (WidthStep * WidthStep))
            width = MathF.Pow(WidthStep, MathF.Ceiling(MathF.Log(needed, WidthStep)));

        Vector3 centre = Vector3.Round(seen.Center / TexelMetres) * TexelMetres;
        var square = Bounds.Around(centre, new Vector3(width));
        (float near, float far) = (seen.Min.Z - CasterReach, seen.Max.Z + 1);
        renews = !(kept is { } now && now.Width == width && now.Sun == sunDirection && now.Scenery == Scenery(stage));
        if (!renews)
        {
            keptCorner = CornerInKept(square);
            int most = 2 * KeptBorder;
            renews = keptCorner.X < 0 || keptCorner.X > most || keptCorner.Y < 0 || keptCorner.Y > most;
            renews |= near < kept!.Value.Near || far > kept.Value.Far;
        }
        if (renews)
        {
            float border = KeptBorder * TexelMetres;
            var wider = Bounds.Around(centre, new Vector3(width + 2 * border));
            kept = new Kept(width, sunDirection, Scenery(stage), wider, near - border, far + border);
            keptProjection = sunView * Box(wider, kept.Value.Near, kept.Value.Far);
            keptCasters = new Frustum(keptProjection);
            keptCorner = (KeptBorder, KeptBorder);
        }

        // On the kept picture's texels and depths, so that a copy of its part matches what would be drawn here.
        Vector3 corner = kept!.Value.Square.Min + new Vector3(keptCorner.X, keptCorner.Y, 0) * TexelMetres;
        var placed = new Bounds(corner, corner + new Vector3(width, width, 0));
        Projection = sunView * Box(placed, kept.Value.Near, kept.Value.Far);
        casters = new Frustum(sunView * Box(seen, near, far));
        reach = new ShadowReach(view, sunDirection, Floor, FilterTexels * TexelMetres);
    }

    /// <summary>Draws the casters in the list, which was filled for <see cref="Casters"/>, and leaves the map bound.</summary>
    /// <remarks>Scenery that came or went as the list was filled is drawn as it stands, and kept from the next frame.</remarks>
    public void Draw(SurfacePainter painter, DrawList list, in ViewBlock view, Stage stage)
    {
        Cast live = Cast.Moving;
        if (kept?.Scenery != Scenery(stage))
        {
            (kept, live) = (null, Cast.All);
        }
        else if (renews)
        {
            Gl.BindFramebuffer(Gl.Framebuffer, keptFramebuffer);
            Gl.Viewport(0, 0, Resolution + 2 * KeptBorder, Resolution + 2 * KeptBorder);
            Gl.DepthMask(1);
            Gl.Clear(Gl.DepthBit);
            painter.SetView(view with { ShadowProjection = keptProjection });
            painter.DrawShadows(list, keptCasters, Cast.Fixed);
            painter.SetView(view);
        }

        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, Resolution, Resolution);
        Gl.DepthMask(1);
        if (live == Cast.All)
        {
            Gl.Clear(Gl.DepthBit);
        }
        else
        {
            Gl.BindFramebuffer(Gl.ReadFramebuffer, keptFramebuffer);
            (int x, int y) = keptCorner;
            Gl.BlitFramebuffer(
                x,
                y,
                x + Resolution,
                y + Resolution,
                0,
                0,
                Resolution,
                Resolution,
                Gl.DepthBit,
                Gl.Nearest
            );
            Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        }
        painter.DrawShadows(list, casters, live, reach);
    }

    private static (Stage, int) Scenery(Stage stage) => (stage, stage.FixedChanges);

    private static int DepthPicture(int resolution, int filter)
    {
        int texture = Gl.CreateTexture(filter, filter, Gl.ClampToEdge);
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Depth16, resolution, resolution, 0, Gl.Depth, Gl.UnsignedShort, null);
        int framebuffer = Gl.Create(Gl.GenFramebuffers);
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, texture, 0);
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
        return framebuffer;
    }

    /// <summary>Where the square's lower corner falls in the kept picture, in whole texels.</summary>
    private (int X, int Y) CornerInKept(in Bounds square)
    {
        Vector3 texels = (square.Min - kept!.Value.Square.Min) / TexelMetres;
        return ((int)MathF.Round(texels.X), (int)MathF.Round(texels.Y));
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
