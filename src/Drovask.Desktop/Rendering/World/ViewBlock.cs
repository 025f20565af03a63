namespace Drovask.Desktop;

/// <summary>What every surface in one picture shares, laid out as the shaders' <c>View</c> block.</summary>
internal struct ViewBlock
{
    /// <summary>The share of a light's colour that the sun adds to the sky's light at an intensity of 1.</summary>
    private const float SunShare = 0.58f;

    public Matrix4x4 ViewProjection;
    public Matrix4x4 ShadowProjection;
    public Vector4 Eye;
    public Vector4 TowardSun;
    public Color SunLight;
    public Color SkyLight;
    public Color GroundLight;
    public Color FogColor;
    public Vector4 FogRange;

    /// <summary>A view without a sun.</summary>
    public ViewBlock(in Matrix4x4 viewProjection, Vector3 eye, Atmosphere atmosphere)
    {
        ViewProjection = viewProjection;
        Eye = new Vector4(eye, 1);
        TowardSun = Vector4.UnitY;
        (SkyLight, GroundLight, FogColor) = (atmosphere.SkyLight, atmosphere.GroundLight, atmosphere.FogColor);
        FogRange = new Vector4(atmosphere.FogStart, 1 / MathF.Max(atmosphere.FogEnd - atmosphere.FogStart, 1), 0, 0);
    }

    public void SetSun(Vector3 direction, Color color, float intensity) =>
        (TowardSun, SunLight) = (new Vector4(-direction, 0), color.Shade(intensity * SunShare));
}
