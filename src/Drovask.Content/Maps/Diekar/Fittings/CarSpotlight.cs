/*
 * Defines a prefab whose root is itself the spotlight, with a halo at the lamp and a weaker point
 * light as its child.
 */
namespace Drovask.Content;

/// <summary>The beam that the player's car carries at night, and a little light over the car so that it reads first.</summary>
public static class CarSpotlight
{
    private const float DipDegrees = 5;

    public static Template Template { get; } =
        new(
            nameof(CarSpotlight),
            root =>
            {
                // Tips the beam down, so that its middle drops about one unit in every 11.4, or
                // 4.5 over the full range of 52.
                root.LocalEulerAngles = new Vector3(DipDegrees, 0, 0);
                root.Add(
                    new Light(LightKind.Spot)
                    {
                        Color = new Color(1, 0.9f, 0.55f),
                        Intensity = 9,
                        Range = 52,
                        SpotAngle = 58,
                    }
                );
                root.Add(new Halo { Color = Palette.Headlamp.Color.WithAlpha(0.7f), Radius = 1.6f });
                // Being a child, it is tipped with the beam, which brings it to about 4.7 above
                // the root and 2.4 behind it.
                root.AddChild("Fill", new Vector3(0, 4.5f, -2.8f))
                    .Add(
                        new Light(LightKind.Point)
                        {
                            Color = new Color(1, 0.9f, 0.6f),
                            Intensity = 1.7f,
                            Range = 8.5f,
                        }
                    );
            }
        );
}
