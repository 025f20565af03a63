namespace Drovask.Desktop;

/// <summary>A camera's colour curves, as a cubic for each channel, and its vignette. A new one changes nothing.</summary>
internal struct Grade()
{
    private const float DarkestVignette = 0.27f;

    /// <summary>The vignette darkens each channel by this less the sky's light, so that it is tinted as shadows are.</summary>
    private const float VignetteInk = 1.45f;

    public Vector4 Constant;
    public Vector4 Linear = Vector4.One;
    public Vector4 Square;
    public Vector4 Cube;
    public Vector4 Vignette;
    public float Saturation = 1;

    public static Grade Of(Camera camera, Atmosphere atmosphere)
    {
        var grade = new Grade();
        for (int i = camera.Owner.Components.Count - 1; i >= 0; i--)
        {
            if (camera.Owner.Components[i] is ColorCorrectionCurves { Enabled: true } curves)
                grade.Fit(curves);
            else if (camera.Owner.Components[i] is Vignette { Enabled: true } vignette)
                grade.Vignette =
                    (new Vector4(VignetteInk) - Channels(atmosphere.SkyLight))
                    * (DarkestVignette * vignette.VignettePower / Engine.Vignette.GreatestPower);
        }
        return grade;
    }

    private static Vector4 Channels(Color color) => new(color.R, color.G, color.B, 0);

    /// <summary>Fits each channel's cubic through its four evenly spaced points.</summary>
    private void Fit(ColorCorrectionCurves curves)
    {
        (Vector4 a, Vector4 b) = (Channels(curves.Black), Channels(curves.Dark));
        (Vector4 c, Vector4 d) = (Channels(curves.Light), Channels(curves.White));
        Constant = a;
        Linear = -5.5f * a + 9 * b - 4.5f * c + d;
        Square = 9 * a - 22.5f * b + 18 * c - 4.5f * d;
        Cube = -4.5f * a + 13.5f * b - 13.5f * c + 4.5f * d;
        Saturation = curves.Saturation;
    }
}
