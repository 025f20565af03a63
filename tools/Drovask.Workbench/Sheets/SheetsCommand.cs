/*
 * Turns the exhibits of each chosen sheet into grids of labelled pictures. Write lists a sheet's
 * exhibits and hands them one by one to Photograph, which builds each in a sandbox of its own,
 * frames it, runs the simulation to the wanted moments and takes a picture from each angle. Write
 * then cuts the collected cells into pages. The display size must be set before Shoot is called,
 * because the in-play view derives its lens from it.
 */
using System.CommandLine;

namespace Drovask.Workbench;

/// <summary><c>./dev sheets</c>: photographs every <see cref="Sheet"/>, a page to a file.</summary>
public static class SheetsCommand
{
    private const int PageWidth = 1930;
    private const int PageHeight = 1320;
    private const float Lens = 24;

    public static Command Create()
    {
        var folder = new Argument<string>("DIR");
        var only = new Option<string>("--only") { Description = "The one sheet to make." };
        var match = new Option<string>("--match") { Description = "Only exhibits whose label fits this pattern." };
        var zoom = new Option<float>("--zoom") { Description = "Enlarges the cells.", DefaultValueFactory = _ => 1 };
        var command = new Command("sheets", "Writes contact sheets of models and effects.")
        {
            folder,
            only,
            match,
            zoom,
        };
        command.SetAction(given =>
        {
            foreach ((string name, Sheet sheet) in Discovery.All<Sheet>(given.GetValue(only)))
                Write(sheet, Path.Combine(given.GetValue(folder)!, name), given.GetValue(match), given.GetValue(zoom));
        });
        return command;
    }

    private static void Write(Sheet sheet, string stem, string? pattern, float zoom)
    {
        Vector2 cell = Vector2.Round(sheet.CellSize * zoom);
        List<(string Label, Texture Picture)> cells = [];
        int each = 1;
        // ToList below completes the listing in this sandbox before Photograph opens the first of
        // its own.
        using (new Sandbox()) // Listing the exhibits may need an engine too.
        {
            foreach (Exhibit exhibit in sheet.Exhibits.Where(exhibit => Fits(exhibit.Label, pattern)).ToList())
            {
                // The growth of the list tells how many pictures an exhibit takes, and the last
                // exhibit's count stands for the sheet. It starts at 1, so the division below
                // holds when nothing matches.
                int before = cells.Count;
                cells.AddRange(Photograph(sheet, exhibit, cell));
                each = cells.Count - before;
            }
        }

        // A whole number of exhibits goes in a row, so that none is split between rows. Six cells
        // of 320 pixels fit across: with 4 pictures each, 6 / 4 * 4 leaves 4 columns. An exhibit
        // too wide for a row wraps over the full width.
        int across = Math.Max(PageWidth / (int)cell.X, 1);
        int columns = across >= each ? across / each * each : across;
        var pages = cells.Chunk(columns * Math.Max(PageHeight / (int)cell.Y, 1)).ToList();
        foreach ((int i, (string, Texture)[] page) in pages.Index())
            PictureFiles.SaveGrid(page, columns, pages.Count == 1 ? $"{stem}.png" : $"{stem}-{i + 1}.png");
    }

    private static bool Fits(string label, string? pattern) =>
        pattern is null || System.Text.RegularExpressions.Regex.IsMatch(label, $"(?i){pattern}");

    /// <summary>
    /// An iterator: its sandbox stays open between pictures and closes once the caller has drained
    /// the sequence.
    /// </summary>
    private static IEnumerable<(string, Texture)> Photograph(Sheet sheet, Exhibit exhibit, Vector2 cell)
    {
        using var sandbox = new Sandbox();
        Display.Current.Size = cell;
        BuildStudio(sheet.Ground);
        sheet.SetUp();
        SceneObject root = new Template(exhibit.Label, exhibit.Build).Instantiate();
        List<MeshRenderer> meshes = root.GetInChildren<MeshRenderer>();
        (Vector3 centre, float radius) = Framing(exhibit, meshes);
        int triangles = meshes.Sum(renderer => renderer.Mesh.Indices.Length / 3);

        float[] moments = exhibit.Moments ?? sheet.Moments;
        // Without moments this yields a single 0, so the pictures are still taken. Moments must
        // ascend, since the clock only runs forward within a sandbox.
        foreach (float moment in moments.DefaultIfEmpty())
        {
            // The millisecond of tolerance keeps rounding in the summed frame times from costing
            // an extra step.
            while (GameTime.RealNow < moment - 0.001f)
                sandbox.Step();
            string label = moments.Length > 0 ? $"{exhibit.Label}  {moment} s" : $"{exhibit.Label}  ({triangles} tris)";
            foreach (Angle angle in sheet.Angles)
                yield return (label, Shoot(angle, centre, radius));
        }
    }

    private static (Vector3 Centre, float Radius) Framing(Exhibit exhibit, List<MeshRenderer> meshes)
    {
        // A given radius overrides the meshes, and 6 serves when there is neither. The centre lies
        // 0.3 of the radius above the origin: 1.8 for 6, 4.5 for 15.
        if (exhibit.Radius is not null || meshes.Count == 0)
            return (Vector3.Up * (exhibit.Radius ?? 6) * 0.3f, exhibit.Radius ?? 6);

        // Measured before any frame is run, so the camera stays put through all moments. The
        // minimum of 0.1 keeps it off the centre when the bounds have no size.
        Bounds bounds = meshes.Select(mesh => mesh.Bounds).Aggregate((a, b) => a.Including(b));
        return (bounds.Center, MathF.Max(bounds.Extents.Length() * 0.9f, 0.1f));
    }

    private static Texture Shoot(Angle angle, Vector3 centre, float radius)
    {
        if (angle == Angle.InPlay)
        {
            // Keeps the pixel scale of a picture 720 high with a 40 degree view, whatever the
            // cell's height: 240 pixels get about 13.8 degrees. The radius plays no part here.
            float spread = MathF.Tan(20 * Maths.DegreesToRadians) * Display.Current.Size.Y / 720;
            float fieldOfView = 2 * MathF.Atan(spread) * Maths.RadiansToDegrees;
            return Photographer.From(centre + Photographer.GameOffset(50), centre, fieldOfView);
        }

        Vector3 direction = angle switch
        {
            Angle.Side => new Vector3(1, 0.16f, 0.12f),
            Angle.Front => new Vector3(0.75f, 0.45f, 1),
            Angle.Top => new Vector3(0, 1, -0.001f),
            _ => Photographer.GameOffset(1),
        };
        // At this distance a sphere of the given radius just touches the edges of the view cone: 1
        // / sin 12° is about 4.8, so a radius of 6 is seen from 29 away.
        float distance = radius / MathF.Sin(Lens / 2 * Maths.DegreesToRadians);
        return Photographer.From(centre + direction.Normalized * distance, centre, Lens);
    }

    private static void BuildStudio(Color ground)
    {
        const float Reach = 300;
        SceneSet.Current.Active.Atmosphere = new Atmosphere { FogStart = 2000, FogEnd = 4000 };
        new SceneObject("Sun") { EulerAngles = new Vector3(52, -105, 0) }.Add(
            new Light(LightKind.Sun) { Color = Color.Hex(0xFFEBC8) }
        );
        var floor = new Mesh("Ground")
        {
            Positions = [new(-Reach, 0, -Reach), new(-Reach, 0, Reach), new(Reach, 0, Reach), new(Reach, 0, -Reach)],
            Indices = [0, 1, 2, 0, 2, 3],
        };
        new SceneObject("Ground").Add(new MeshRenderer(floor) { Material = new Material { Color = ground } });
    }
}
