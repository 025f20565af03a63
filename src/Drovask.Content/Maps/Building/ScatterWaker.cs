namespace Drovask.Content;

/// <summary>
/// Starts each of the map's scatter patches when the camera first comes near it, so that a load pays only for what is
/// in sight, and a run that nobody watches pays nothing.
/// </summary>
public sealed class ScatterWaker : Component
{
    /// <summary>The camera sees this many times its height from the middle of the picture to the far corners.</summary>
    private const float SightPerHeight = 1.75f;

    private List<RandomDistributionScript> sleeping = [];

    protected override void OnCreate() =>
        sleeping = Owner.GetInChildren<RandomDistributionScript>(includeInactive: true);

    protected override void OnEnable() => Runtime.Current.Stage.AboutToBeSeen += WakeInSightOf;

    protected override void OnDisable() => Runtime.Current.Stage.AboutToBeSeen -= WakeInSightOf;

    private void WakeInSightOf(Camera camera)
    {
        if (camera.Owner is not { Forward.Y: < -0.1f } eye)
            return;

        Vector3 middle = (eye.Position - eye.Forward * eye.Position.Y / eye.Forward.Y).Flat;
        float reach = MathF.Min(eye.Position.Y * SightPerHeight, MapExtent.Margin) + DressingPatches.Size * 0.7f;
        for (int i = sleeping.Count - 1; i >= 0; i--)
        {
            RandomDistributionScript patch = sleeping[i];
            if (Vector3.DistanceSquared(patch.Owner.Parent!.Position, middle) > reach * reach)
                continue;

            sleeping.RemoveAt(i);
            patch.Owner.SetActive(true);
            patch.Scatter();
        }
    }
}
