namespace Drovask.Content;

/// <summary>Turns a road into facets: verges, a worn surface and its paint, each a hair above the last.</summary>
public sealed class RoadSurface(Road road, int number, HeightField ground)
{
    private const float VergeWidth = 1.3f;
    private const float LineWidth = 0.36f;

    /// <summary>A track peters out over so many pieces at each end.</summary>
    private const float FadingPieces = 4;

    /// <summary>The ground drifts over so many metres of a paved road's dead end.</summary>
    private const float BuriedLength = 13;

    /// <summary>Where the strips of the surface meet, as shares of half its width. Every other strip is a wheel track.</summary>
    private static readonly float[] Strips = [-1, -0.68f, -0.26f, 0.26f, 0.68f, 1];

    private readonly RoadStyle style = road.Style;
    private readonly float half = road.Style.Width / 2;

    // No two roads lie at quite the same height, or their crossing would flicker.
    private readonly float height = Heights.Road + road.Style.Rank * 0.008f + number % 4 * 0.002f;

    private readonly (Vector3 Point, Vector3 Inward)[] deadEnds = [.. road.DeadEnds()];

    /// <summary>What the wheels feel.</summary>
    public IEnumerable<Facet> Deck() => Pieces().Select(i => Band(i, Color.White, Heights.Road, _ => -half, _ => half));

    /// <summary>What the eye sees, the uppermost first.</summary>
    public IEnumerable<Facet> Facets() => Pieces().SelectMany(Piece);

    private IEnumerable<int> Pieces() => Enumerable.Range(0, road.Stations.Length - 1);

    private IEnumerable<Facet> Piece(int i)
    {
        if (!style.ShadesGround)
            return Rails(i).Concat(Lines(i)).Concat(Surface(i)).Concat(Verges(i)).Select(Buried);

        Color under = ground.ColourAt(road.Stations[i].Point);
        float worn = road.JoinsUp ? 1 : (Math.Min(i, road.Stations.Length - 2 - i) + 1) / FadingPieces;
        return Surface(i)
            .Select(facet => facet.Painted(Color.Lerp(under, ground.Landscape.Shaded(under, facet.Paint.Color), worn)));
    }

    /// <summary>Near a dead end a facet takes the ground's colour, unevenly, and at the edges first.</summary>
    private Facet Buried(Facet facet)
    {
        foreach ((Vector3 end, Vector3 inward) in deadEnds)
        {
            foreach (ref FacetCorner corner in facet.Corners.AsSpan())
            {
                Vector3 away = (corner.Position - end).Flat;
                if (away.Length() > 2 * BuriedLength)
                    continue;
                float along = Vector3.Dot(away, inward);
                float aside = (away - inward * along).Length();
                float bare = along * (1 + 0.35f * Noise.Offset(corner.Position.Flat).X) - aside * 0.6f;
                Color drift = ground.ColourAt(corner.Position);
                corner = corner with
                {
                    Color = Color.Lerp(drift, corner.Color, Maths.SmoothStep(0, BuriedLength, bare)),
                };
            }
        }
        return facet;
    }

    private IEnumerable<Facet> Lines(int i)
    {
        Facet? Line(Color? paint, float offset, float share)
        {
            float worn = Roll(i, 20 + (int)offset) * style.Wear;
            if (
                paint is not { } colour
                || worn > 0.72f
                || road.MeetsAnother(Across(i, offset, 0) + road.Stations[i].Ahead * 2, 2, Math.Max(1, style.Rank))
            )
                return null;
            Color faded = Color.Lerp(colour, style.Surface, 0.12f * style.Wear + worn * 0.4f);
            return Band(i, faded, Heights.Markings, _ => offset - LineWidth / 2, _ => offset + LineWidth / 2, share);
        }

        Facet?[] lines =
        [
            Line(style.CentreLine, 0, 0.58f),
            Line(style.EdgeLines, 1.2f - half, 1),
            Line(style.EdgeLines, half - 1.2f, 1),
        ];
        return lines.OfType<Facet>();
    }

    private IEnumerable<Facet> Rails(int i)
    {
        const int Sleepers = 3;
        const float Gauge = 1.4f;
        if (style.Rails is not var (rail, sleeper))
            yield break;

        foreach (float offset in new[] { -Gauge, Gauge })
            yield return Band(i, rail, Heights.Markings, _ => offset - LineWidth / 2, _ => offset + LineWidth / 2);
        for (int k = 0; k < Sleepers; k++)
        {
            float reach = Gauge + 0.9f + Roll(i, 40 + k) * 0.25f;
            yield return Band(
                i,
                sleeper.Shade(1 + Roll(i, 50 + k) * 0.12f),
                height + Flats.Layer,
                _ => -reach,
                _ => reach,
                (k + 0.42f) / Sleepers,
                (float)k / Sleepers
            );
        }
    }

    private IEnumerable<Facet> Surface(int i)
    {
        for (int strip = 0; strip < Strips.Length - 1; strip++)
        {
            Color colour = strip % 2 == 1 ? style.Ruts ?? style.Surface : style.Surface;
            float tone = 1 + (Roll(i, strip) * 0.025f + Roll(i / 5, 9) * 0.035f) * style.Wear;
            yield return Band(i, colour.Shade(tone), height, at => Joint(at, strip), at => Joint(at, strip + 1));
        }
    }

    private IEnumerable<Facet> Verges(int i)
    {
        float Outer(int at, int side) => side * (half + VergeWidth * (1 + Roll(at, 12 + side) * 0.7f * style.Wear));
        float level = height - Heights.Road + Heights.Verge;
        yield return Band(i, style.Verge.Shade(1 + Roll(i, 14) * 0.03f), level, at => Outer(at, -1), _ => 1 - half);
        yield return Band(i, style.Verge.Shade(1 + Roll(i, 15) * 0.03f), level, _ => half - 1, at => Outer(at, 1));
    }

    private float Joint(int station, int joint) =>
        Strips[joint] * half + Roll(station, 30 + joint) * 0.45f * style.Wear;

    /// <summary>A strip of one piece of the road, between two offsets from its middle that are given for each station.</summary>
    private Facet Band(
        int i,
        Color colour,
        float y,
        Func<int, float> left,
        Func<int, float> right,
        float until = 1,
        float from = 0
    )
    {
        Vector3 Along(Func<int, float> edge, float share) =>
            Vector3.Lerp(Across(i, edge(i), y), Across(i + 1, edge(i + 1), y), share);
        return Facet.Through(colour, Along(left, from), Along(left, until), Along(right, until), Along(right, from));
    }

    private Vector3 Across(int station, float offset, float y)
    {
        (Vector3 point, Vector3 ahead) = road.Stations[station];
        return point + new Vector3(ahead.Z * offset, y, -ahead.X * offset);
    }

    private float Roll(int station, int what) => Noise.Cell(station % (road.Stations.Length - 1), what, number);
}
