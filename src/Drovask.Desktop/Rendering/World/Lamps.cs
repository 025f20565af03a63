namespace Drovask.Desktop;

/// <summary>The point and spot lights that reach into the view. A set of them is a mask with a bit for each.</summary>
internal sealed class Lamps
{
    /// <summary>The most that light one surface. Spots come first, then whatever is nearest the middle of the view.</summary>
    public const int MostAtOnce = 6;

    public const int ParametersEach = 3;

    private const int MostInView = 64;

    /// <summary>The share of a spot's half angle that is fully lit.</summary>
    private const float SpotCore = 0.55f;

    private readonly record struct Lamp(Vector4 Place, Vector4 Beam, Vector4 Light, Bounds Bounds, float Rank);

    private readonly List<Lamp> lamps = [];

    public void Clear() => lamps.Clear();

    /// <summary>Makes that many dark lamps reach whatever is at the origin.</summary>
    public void Pretend(int count)
    {
        lamps.Clear();
        lamps.AddRange(Enumerable.Repeat(new Lamp { Bounds = Bounds.Around(Vector3.Zero, Vector3.One * 2) }, count));
    }

    public void Gather(List<Light> lights, Camera camera, in Frustum view)
    {
        lamps.Clear();
        foreach (Light light in lights)
        {
            if (light.Kind == LightKind.Sun || light.Intensity <= 0 || light.Range <= 0)
                continue;

            Bounds bounds = Reach(light);
            if (view.Touches(bounds))
                lamps.Add(Describe(light, bounds, camera.Owner));
        }
        lamps.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
    }

    public ulong Reaching(in Bounds bounds)
    {
        ulong set = 0;
        for (int i = 0; i < Math.Min(lamps.Count, MostInView) && BitOperations.PopCount(set) < MostAtOnce; i++)
        {
            Lamp lamp = lamps[i];
            Vector3 place = lamp.Place.AsVector3();
            float squared = Vector3.DistanceSquared(place, Vector3.Clamp(place, bounds.Min, bounds.Max));
            if (squared * lamp.Place.W * lamp.Place.W < 1 && lamp.Bounds.Intersects(bounds))
                set |= 1ul << i;
        }
        return set;
    }

    /// <summary>Writes the set as the shader wants it, and dark lamps in the rest of the room.</summary>
    public void Write(ulong set, Span<Vector4> parameters)
    {
        parameters.Clear();
        for (int at = 0; set != 0; set &= set - 1, at += ParametersEach)
        {
            Lamp lamp = lamps[BitOperations.TrailingZeroCount(set)];
            (parameters[at], parameters[at + 1], parameters[at + 2]) = (lamp.Place, lamp.Beam, lamp.Light);
        }
    }

    private static Lamp Describe(Light light, Bounds bounds, SceneObject eye)
    {
        Vector3 position = light.Owner.Position;
        Vector4 beam = Vector4.UnitW;
        float rank = Vector3.Cross(position - eye.Position, eye.Forward).Length() - light.Range;
        if (light.Kind == LightKind.Spot)
        {
            float half = light.SpotAngle * Maths.DegreesToRadians / 2;
            beam = new Vector4(-light.Owner.Forward, -MathF.Cos(half)) / (MathF.Cos(half * SpotCore) - MathF.Cos(half));
            rank -= light.Range;
        }

        Color color = light.Color.Shade(light.Intensity);
        var place = new Vector4(position, 1 / light.Range);
        return new Lamp(place, beam, new Vector4(color.R, color.G, color.B, beam.W), bounds, rank);
    }

    private static Bounds Reach(Light light)
    {
        SceneObject owner = light.Owner;
        if (light.Kind == LightKind.Point)
            return Bounds.Around(owner.Position, new Vector3(light.Range * 2));

        float radius = light.Range * MathF.Sin(MathF.Min(light.SpotAngle, 180) * Maths.DegreesToRadians / 2);
        var cone = new Bounds(new Vector3(-radius, -radius, 0), new Vector3(radius, radius, light.Range));
        return cone.Transformed(Matrix4x4.CreateFromQuaternion(owner.Rotation) with { Translation = owner.Position });
    }
}
