/*
 * Scatters the copies in one pass: Scatter checks the settings, prepares the weights, groups and
 * dice, and PlaceAll then tries points until enough copies stand or too many tries have failed.
 * Each try tests the mask, looks for ground, picks a template, and then colours, scales and turns
 * the copy. All rolls come from one dice in sequence, so an added, dropped or reordered roll
 * changes the layout that a seed gives from there on.
 */
namespace Drovask.Game;

/// <summary>
/// Fills a box of the map with copies of weighted templates (stones, plants, litter) once, when it starts. It rolls its
/// own dice, so that whether and when it runs never changes how a run goes.
/// </summary>
public sealed partial class RandomDistributionScript : Component
{
    private const int FirstHaltonIndex = 20;
    /// <summary>
    /// The budget is for the whole scatter: an amount of 10 allows 100 failures, and the next one
    /// ends it.
    /// </summary>
    private const int FailuresPerCopy = 10;
    private const string MaskedOut = "Not able to find valid positions. Try a different map";
    private const string NoGround =
        "Not able to find valid positions. Try a different map or disable Project to surface.";

    /// <summary>A copy dropped on a passing vehicle would hang in the air ever after.</summary>
    private const int Surfaces = ~(Layers.Vehicles | 1 << Layers.IgnoreRays);

    /// <summary>
    /// Running shares of the total weight, in pool order.
    /// </summary>
    private float[] values = [];
    private SceneObject[] groups = [];
    private Dice dice = null!;
    private bool scattered;

    /// <summary>The radical inverse of the index: its digits in that base, mirrored about the point.</summary>
    public static float HaltonSequence(int index, int haltonBase)
    {
        (float fraction, float result) = (1, 0);
        // Takes the lowest digit first: index 6 in base 2 is 110, which gives 0 + 0.25 + 0.125 =
        // 0.375. The base must be at least 2, or the index never reaches 0.
        for (; index > 0; index /= haltonBase)
        {
            fraction /= haltonBase;
            result += fraction * (index % haltonBase);
        }
        return result;
    }

    /// <summary>Scatters now, unless it has done so. Starting calls this.</summary>
    public void Scatter()
    {
        if (scattered)
            return;

        // Set before the checks, so a scatter refused for its settings is not tried again.
        scattered = true;
        Validate();
        if (Complaint() is { } complaint)
        {
            Log.Warning(complaint);
            return;
        }

        (float total, float sum) = (poolWeight.Sum(), 0);
        // Weights 1, 1 and 2 become 0.25, 0.5 and 1. The lambda carries the sum along, so the
        // sequence must be run through once only and in order.
        values = [.. poolWeight.Select(weight => (sum += weight) / total)];
        groups = [.. pool!.Select(template => Owner.AddChild(template!.Name + " Group"))];
        dice = new Dice(seed == NoSeed ? Rng.Range(0, int.MaxValue) : seed);
        // After giving up, the copies already placed remain, unmerged.
        if (PlaceAll() && combineMeshes)
            OptimizeMeshes();
    }

    protected override void OnStart() => Scatter();

    private bool PlaceAll()
    {
        for (int placed = 0, failures = 0; placed < amount; )
        {
            // Either counter grows by one at each try, so the Halton index always moves on and a
            // refused point is not tried again.
            if (TryPlace(Candidate(placed + failures)) is not { } refusal)
            {
                placed++;
            }
            else if (++failures > amount * FailuresPerCopy)
            {
                Log.Warning(refusal);
                return false;
            }
        }
        return true;
    }

    /// <summary>
    /// Height 1 puts the point at the top of the box, where the ray starts. Attempt 0 uses Halton
    /// index 20, which gives 0.15625 along x and about 0.741 along z.
    /// </summary>
    private Vector3 Candidate(int attempt) =>
        bounds
        * (
            distributionType == DistributionType.HaltonSequence
                ? new Vector3(
                    HaltonSequence(attempt + FirstHaltonIndex, 2),
                    1,
                    HaltonSequence(attempt + FirstHaltonIndex, 3)
                )
                : new Vector3(dice.Value, 1, dice.Value)
        );

    /// <summary>Places one copy below a point at the top of the box, or says why not.</summary>
    private string? TryPlace(Vector3 local)
    {
        Vector2 texel = FindMapPosition(local);
        if (IsMaskedOut(texel))
            return MaskedOut;

        (Vector3 position, Vector3 normal) = (Owner.ToWorldPoint(local.Flat), Vector3.Up);
        if (projectToSurface)
        {
            // The ray is as long as the box is high, so ground below the box's floor does not
            // count.
            if (!Physics.Raycast(Owner.ToWorldPoint(local), -Owner.Up, out RayHit rh, bounds.Y, Surfaces))
                return NoGround;
            (position, normal) = (rh.Point, rh.Normal);
        }

        int index = GetPrefabIndex(dice.Value);
        Template template = pool![index]!;
        SceneObject copy = template.Instantiate(position, Quaternion.Identity, groups[index]);
        copy.Name = template.Name;
        if (colorType != EditType.None)
            SetColor(copy, Color.Lerp(colorMin, colorMax, Blend(colorType, texel, colorChannel)));
        if (scaleType != EditType.None)
            copy.LocalScale = new Vector3(Maths.Lerp(scaleMin, scaleMax, Blend(scaleType, texel, scaleChannel)));
        Turn(copy, normal);
        return null;
    }

    private bool IsMaskedOut(Vector2 texel)
    {
        if (maskType == MaskType.None)
            return false;

        float value = FindMapValue(texel, maskChannel);
        // With Density, a value of 0.6 passes about six times in ten, but one under the threshold
        // never does. The dice is rolled only for Density and only above the threshold.
        return value < maskThreshold || (maskType == MaskType.Density && value < dice.Value);
    }

    /// <summary>
    /// With shares 0.25, 0.5 and 1, a roll of 0.25 picks the second template and 0.6 the third. If
    /// no share exceeds the roll, the first template is taken.
    /// </summary>
    private int GetPrefabIndex(float delta) => Math.Max(Array.FindIndex(values, value => value > delta), 0);

    private float Blend(EditType source, Vector2 texel, ChannelType channel) =>
        source == EditType.Map ? FindMapValue(texel, channel) : dice.Value;

    private void Turn(SceneObject copy, Vector3 normal)
    {
        // Rolled even for RotationType.None, so that changing the type leaves later rolls as they
        // were.
        Quaternion turn = Quaternion.Euler(
            dice.Range(-rotationDeltaX, rotationDeltaX),
            dice.Range(-rotationDeltaY, rotationDeltaY),
            dice.Range(-rotationDeltaZ, rotationDeltaZ)
        );
        // The random turn applies first, and the result is then tilted onto the surface.
        if (rotationType == RotationType.NormalUp)
            copy.Rotation = Quaternion.FromTo(Vector3.Up, normal) * turn;
        else if (rotationType == RotationType.WorldUp)
            copy.Rotation = turn;
        else if (rotationType == RotationType.LocalUp)
            copy.LocalRotation = turn;
    }
}
