namespace Drovask.Content;

/// <summary>Small things without collision (pebbles, tufts, litter) that the scatter spreads over the open ground.</summary>
/// <param name="PerHectare">Where the density is 1. A screenful is about two thirds of a hectare.</param>
/// <param name="Density">From 0 to 1, for each place.</param>
public sealed record Dressing(float PerHectare, Func<Vector3, float> Density, params (Prop Prop, float Weight)[] Mix);
