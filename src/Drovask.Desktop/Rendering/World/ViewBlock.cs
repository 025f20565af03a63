namespace Drovask.Desktop;

/// <summary>What every surface in one picture shares, laid out as the shaders' <c>View</c> block.</summary>
internal struct ViewBlock
{
    /// <summary>The share of a light's colour that the sun adds to the sky's light at an intensity of 1.</summary>
    private const float SunShare = 0.58f;

    private const float DarkestVignette = 0.27f;

    public Matrix4x4 ViewProjection;
    public Matrix4x4 ShadowProjection;
    public Vector4 Eye;
    public Vector4 TowardSun;
    public Color SunLight;
    public Color SkyLight;
    public Color GroundLight;
    public Color FogColor;
    public Vector4 FogRange;
    public Vector4 Screen;
    public Vector4 Constant;
    public Vector4 Linear;
    public Vector4 Square;
    public Vector4 Cube;

    /// <summary>A view without a sun, a grade or a vignette.</summary>
    public ViewBlock(in Matrix4x4 viewProjection, Vector3 eye, Atmosphere atmosphere)
    {
        ViewProjection = viewProjection;
        Eye = new Vector4(eye, 1);
        TowardSun = Vector4.UnitY;
        (SkyLight, GroundLight, FogColor) = (atmosphere.SkyLight, atmosphere.GroundLight, atmosphere.FogColor);
        FogRange = new Vector4(atmosphere.FogStart, 1 / MathF.Max(atmosphere.FogEnd - atmosphere.FogStart, 1), 0, 0);
        Screen = Vector4.UnitW;
        Linear = Vector4.One;
    }

    public void SetSun(Vector3 direction, Color color, float intensity) =>
        (TowardSun, SunLight) = (new Vector4(-direction, 0), color.Shade(intensity * SunShare));

    public void SetVignette(Vignette vignette, RenderTarget target) =>
        Screen = new Vector4(
            2f / target.Width,
            2f / target.Height,
            DarkestVignette * vignette.VignettePower / Vignette.GreatestPower,
            Screen.W
        );

    /// <summary>Fits each channel's cubic through its four evenly spaced points.</summary>
    public void SetGrade(ColorCorrectionCurves grade)
    {
        (Vector4 a, Vector4 b) = (Channels(grade.Black), Channels(grade.Dark));
        (Vector4 c, Vector4 d) = (Channels(grade.Light), Channels(grade.White));
        Constant = a;
        Linear = -5.5f * a + 9 * b - 4.5f * c + d;
        Square = 9 * a - 22.5f * b + 18 * c - 4.5f * d;
        Cube = -4.5f * a + 13.5f * b - 13.5f * c + 4.5f * d;
        Screen.W = grade.Saturation;
    }

    private static Vector4 Channels(Color color) => new(color.R, color.G, color.B, 0);
}
