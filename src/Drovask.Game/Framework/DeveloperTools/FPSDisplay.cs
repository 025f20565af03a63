using System.Globalization;

namespace Drovask.Game;

/// <summary>Shows the smoothed frame time and rate.</summary>
public sealed class FPSDisplay : Component
{
    private const float Smoothing = 0.1f;

    private float deltaTime;

    public required Label Label;

    /// <summary>The text's size as a share of the screen's height.</summary>
    public float Size = 0.04f;

    /// <summary>A second line, for whatever is being looked into.</summary>
    public static string DebugText { get; set; } = "";

    protected override void OnFrame()
    {
        deltaTime = float.Lerp(deltaTime, GameTime.RealDelta, Smoothing);
        Label.FontSize = Size * Canvas.Height;
        Label.Text =
            string.Format(CultureInfo.InvariantCulture, "{0:0.0} ms ({1:0.} fps)", deltaTime * 1000, 1 / deltaTime)
            + "\n"
            + DebugText;
    }
}
