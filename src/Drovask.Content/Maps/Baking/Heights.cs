namespace Drovask.Content;

/// <summary>How far above the ground each kind of flat thing lies, in metres. </summary>
public static class Heights
{
    public const float Stain = 0.006f;
    public const float Verge = 0.018f;
    public const float Paving = 0.03f;
    public const float Road = 0.044f;
    public const float Markings = 0.072f;
    public const float OnRoad = 0.078f;
    public const float Drift = 0.09f;
    public const float Boost = 0.11f;

    /// <summary>Decals of one kind are spread over this much height, so that two that overlap do not flicker.</summary>
    public const float Spread = 0.011f;
}
