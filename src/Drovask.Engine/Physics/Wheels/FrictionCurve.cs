namespace Drovask.Engine;

/// <summary>A tyre's grip, as a multiple of its load: it rises with slip to a peak, then sinks to the grip of a slide.</summary>
public readonly record struct FrictionCurve(
    float PeakSlip,
    float Peak,
    float SlideSlip,
    float Slide,
    float Stiffness = 1
)
{
    public float Evaluate(float slip) =>
        Stiffness
        * (
            slip < PeakSlip
                ? Peak * slip / PeakSlip
                : float.Lerp(Peak, Slide, Maths.SmoothStep(PeakSlip, SlideSlip, slip))
        );
}
