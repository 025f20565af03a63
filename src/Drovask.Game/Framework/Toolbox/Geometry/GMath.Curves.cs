namespace Drovask.Game;

public static partial class GMath
{
    public static float BezierCurve(float from, float control, float to, float t) =>
        float.Lerp(float.Lerp(from, control, t), float.Lerp(control, to, t), t);

    public static Vector3 BezierCurve(Vector3 from, Vector3 control, Vector3 to, float t) =>
        Vector3.Lerp(Vector3.Lerp(from, control, t), Vector3.Lerp(control, to, t), t);

    /// <summary>The control point of the curve that bulges as far from the straight line as <paramref name="curve"/> lies.</summary>
    public static Vector3 BezierControl(Vector3 from, Vector3 to, Vector3 curve) =>
        2 * curve - Vector3.Lerp(from, to, Along(from, to, curve));

    public static Vector3 HermiteCurve(Vector3 from, Vector3 to, Vector3 startTangent, Vector3 endTangent, float t)
    {
        t = Maths.Clamp01(t);
        return Vector3.Lerp(from, to, t * t * (3 - 2 * t)) + t * (t - 1) * ((t - 1) * startTangent + t * endTangent);
    }

    /// <summary>Points evenly round a circle in the x-y plane, from the top and to the right, then turned and moved.</summary>
    public static Vector3[] GetRadialPoints(Vector3 center, float radius, int steps, Quaternion rotation) =>
        [
            .. Enumerable
                .Range(0, steps)
                .Select(i => MathF.SinCos(i * MathF.Tau / steps))
                .Select(at => center + rotation * new Vector3(at.Sin, at.Cos, 0) * radius),
        ];
}
