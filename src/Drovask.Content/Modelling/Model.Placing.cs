namespace Drovask.Content;

// Moving, repeating and bending. Each step applies to the result of the one before, about the origin.
public sealed partial class Model
{
    public Model Transformed(Matrix4x4 transformation) => new([this], transformation);

    public Model At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Model At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    /// <summary>Moved so that the middle of its bounds is at the origin.</summary>
    public Model Centred() => At(-Bounds.Center);

    /// <summary>In degrees: positive pitch dips the nose, positive yaw turns right, positive roll leans left.</summary>
    public Model Turned(float pitch = 0, float yaw = 0, float roll = 0) => Turned(Quaternion.Euler(pitch, yaw, roll));

    public Model Turned(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Turned so that what pointed up points along the direction.</summary>
    public Model Pointing(Vector3 direction) => Turned(Quaternion.FromTo(Vector3.Up, direction));

    public Model Scaled(float factor) => Scaled(factor, factor, factor);

    public Model Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>This model together with its mirror image, left and right.</summary>
    public Model Mirrored() => this + Scaled(-1, 1, 1);

    /// <summary>This model together with its mirror image, front and back.</summary>
    public Model MirroredEndways() => this + Scaled(1, 1, -1);

    /// <summary>A row of copies that starts with this one.</summary>
    public Model Repeated(int count, float x = 0, float y = 0, float z = 0) => Of(count, i => At(i * x, i * y, i * z));

    /// <summary>A row of copies whose middle is where this one is.</summary>
    public Model Spread(int count, float x = 0, float y = 0, float z = 0) =>
        Repeated(count, x, y, z).At(new Vector3(x, y, z) * (1 - count) / 2);

    /// <summary>Copies at even turns about an axis through the origin; the upright one unless another is given.</summary>
    public Model Around(int count, Vector3? axis = null) =>
        Of(count, i => Turned(Quaternion.AngleAxis(360f * i / count, axis ?? Vector3.Up)));

    public Model Warped(Func<Vector3, Vector3> move) =>
        new(Facets.Select(facet => facet.Changed(corner => corner with { Position = move(corner.Position) })));

    /// <summary>Dented: every corner moves by up to the amount, and corners that met still meet.</summary>
    public Model Roughened(float amount, int seed = 0) =>
        Triangulated().Warped(point => point + Noise.Offset(point, seed) * amount);

    /// <summary>Seen from within, for pits and the insides of pipes.</summary>
    public Model InsideOut() => new(Facets.Select(facet => facet.Flipped()));

    /// <summary>With a back to every facet, for flags and leaves.</summary>
    public Model TwoSided() => this + InsideOut();

    public Model Without(Func<Facet, bool> unwanted) => new(Facets.Where(facet => !unwanted(facet)));

    /// <summary>Without the facets that look straight down, which a camera above never sees.</summary>
    public Model Bottomless() => Without(facet => facet.Normal.Y < -0.9f);

    /// <summary>Only what lies within the zone. The cut is left open.</summary>
    public Model Within(Zone zone) => new(Facets.Select(facet => zone.Cut(facet, outside: [])).OfType<Facet>());

    private Model Triangulated() =>
        new(
            from facet in Facets
            from i in Enumerable.Range(1, Math.Max(0, facet.Corners.Length - 2))
            select new Facet([facet.Corners[0], facet.Corners[i], facet.Corners[i + 1]], facet.Finish)
        );
}
