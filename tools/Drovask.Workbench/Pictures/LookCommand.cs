/*
 * Builds the look command, which opens one map in a single game and photographs it. The optional
 * view from above comes first, then one picture for each point, with the car moved there. The
 * pictures are held in memory until all are taken, and are then saved singly or as one grid.
 */
using System.CommandLine;
using System.Globalization;

namespace Drovask.Workbench;

/// <summary><c>./dev look</c>: pictures of a map for whoever is building it.</summary>
public static class LookCommand
{
    public static Command Create()
    {
        var map = new Argument<GameManager.GameScene>("MAP");
        var folder = new Argument<string>("DIR");
        var points = new Argument<string[]>("X,Z")
        {
            Description = "Where to put the car and look at it, such as 120,-40.",
        };
        var height = new Option<float>("--height")
        {
            Description = "The camera's height: 30 at rest, about 50 at speed.",
            DefaultValueFactory = _ => 50,
        };
        var above = new Option<float?>("--above")
        {
            HelpName = "METRES",
            Description = "Also a square this wide from straight above, north up.",
        };
        var grid = new Option<bool>("--grid") { Description = "All the points on one page, at half size." };
        var command = new Command("look", "Writes pictures of a map from the game's camera.")
        {
            map,
            folder,
            points,
            height,
            above,
            grid,
        };
        command.SetAction(given =>
        {
            string stem = Path.Combine(given.GetValue(folder)!, given.GetValue(map).ToString().ToLowerInvariant());
            using var game = new GameDriver(new Setup { Map = given.GetValue(map) });
            // This has to come before the display size is set below, because FromAbove leaves the
            // display at 1600 pixels square.
            if (given.GetValue(above) is { } width)
                FromAbove(width).Save($"{stem}-above.png");

            Display.Current.Size = given.GetValue(grid) ? new Vector2(640, 360) : new Vector2(1280, 720);
            // ToList takes all the pictures here, once and in the order given, as each one moves
            // the same car.
            var shots = given
                .GetValue(points)!
                .Select(point => (point, At(game, point, given.GetValue(height))))
                .ToList();
            // SaveGrid reads its first cell, so a grid without points must not reach it. The other
            // branch then simply writes nothing.
            if (given.GetValue(grid) && shots.Count > 0)
                PictureFiles.SaveGrid(shots, columns: 3, $"{stem}-grid.png");
            else
                shots.ForEach(shot => shot.Item2.Save($"{stem}-{shot.point}.png"));
        });
        return command;
    }

    private static Texture At(GameDriver game, string point, float height)
    {
        const float Sky = 35;
        // The first number is X and the last is Z: "120,-40" gives 120 and -40, and a single
        // number serves as both. The invariant culture keeps the full stop as the decimal mark on
        // every system.
        float[] place = [.. point.Split(',').Select(number => float.Parse(number, CultureInfo.InvariantCulture))];
        var spot = new Vector3(place[0], Sky, place[^1]);
        // The ray starts at height 35 and runs 70 down, so it finds ground between 35 and -35. If
        // it hits nothing, the flattened point is used.
        spot = Physics.Raycast(spot, Vector3.Down, out RayHit hit, Sky * 2, Layers.Ground) ? hit.Point : spot.Flat;
        game.PlaceCar(spot + Vector3.Up * 0.5f);
        game.StepSeconds(0.5f);

        // A height of 30 gives the offset (20, 30, -20). In the Arena the camera stands on the
        // other side, at (20, 30, 20).
        Vector3 offset = Photographer.GameOffset(height);
        if (GameManager.LoadedGameScene == GameManager.GameScene.Arena)
            offset.Z *= -1;
        HideWeather();
        return Photographer.From(spot + offset, spot);
    }

    private static Texture FromAbove(float width)
    {
        const float Lens = 14;
        // The camera stands so high that normal fog would hide the map: about 814 for a width of
        // 200. The fog is moved out of reach and put back afterwards, so that the pictures of the
        // points keep it.
        Atmosphere air = SceneSet.Current.Active.Atmosphere;
        (float start, float end) = (air.FogStart, air.FogEnd);
        (air.FogStart, air.FogEnd) = (1e6f, 2e6f);
        Display.Current.Size = new Vector2(1600);
        SceneSet.Current.FindFirst<WrapCarrier>()?.Recentre();
        HideWeather();
        // Half the width divided by the tangent of half the lens angle is the height at which the
        // width just fills the picture.
        float height = width / 2 / MathF.Tan(Lens / 2 * Maths.DegreesToRadians);
        // The eye is a thousandth of the height off the vertical. Looking exactly straight down
        // would leave the camera's roll undefined; this slight tilt puts +Z at the top.
        Texture picture = Photographer.From(new Vector3(0, height, -height / 1000), Vector3.Zero, Lens);
        (air.FogStart, air.FogEnd) = (start, end);
        return picture;
    }

    private static void HideWeather() =>
        CameraScript.Live.Sandstorm.Enabled = CameraScript.Live.Snowstorm.Enabled = false;
}
