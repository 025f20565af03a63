namespace Drovask.Game;

public sealed partial class RandomDistributionScript
{
    // csharpier-ignore-start
    public enum DistributionType { Rndom, HaltonSequence }
    public enum MaskType { None, Mask, Density }
    public enum FilterType { Point, Bilinear }
    public enum ChannelType { Red, Green, Blue, Alpha }
    public enum EditType { None, Rndom, Map }
    public enum RotationType { None, LocalUp, WorldUp, NormalUp }
    // csharpier-ignore-end

    /// <summary>The <see cref="seed"/> that gives another layout at each load.</summary>
    public const int NoSeed = -1;

    public List<Template?>? pool = [];

    /// <summary>One for each template. Missing weights count as 1.</summary>
    public List<float> poolWeight = [];

    public int amount = 10;

    /// <summary>The volume, from the object's origin along its own axes.</summary>
    public Vector3 bounds = new(5, 1, 5);

    /// <summary>Read for the mask, the colour and the scale: its x runs along x, its y along z.</summary>
    public Texture? distributionMap;

    public FilterType filterType;
    public bool inverted;
    public bool applyVertexColor;
    public bool combineMeshes;
    public DistributionType distributionType;
    public int seed;
    public bool projectToSurface = true;

    public MaskType maskType;
    public ChannelType maskChannel = ChannelType.Red;
    public float maskThreshold = 0.25f;

    public EditType colorType;
    public ChannelType colorChannel = ChannelType.Green;
    public Color colorMax = Color.Black;
    public Color colorMin = Color.White;

    public EditType scaleType;
    public ChannelType scaleChannel = ChannelType.Blue;
    public float scaleMax = 1;
    public float scaleMin = 0.25f;

    public RotationType rotationType;
    public float rotationDeltaX;
    public float rotationDeltaY = 180;
    public float rotationDeltaZ;

    /// <summary>Brings settings that contradict each other into line.</summary>
    private void Validate()
    {
        if (rotationType == RotationType.NormalUp && !projectToSurface)
        {
            rotationType = RotationType.None;
            Log.Warning("Project to Surface must be true for this option to work.");
        }

        int count = pool?.Count ?? 0;
        poolWeight = [.. poolWeight.Concat(Enumerable.Repeat(1f, count)).Take(count)];
    }

    /// <summary>Why nothing can be scattered, or null.</summary>
    private string? Complaint() =>
        pool is null || distributionMap is null ? "Some or all public variables is null."
        : pool.Count == 0 || pool.Contains(null) ? "Object pool not fully populated"
        : distributionMap.Width < 2 || distributionMap.Height < 2
            ? "Distribution map resolution unde 2 is not supportet"
        : null;
}
