namespace Drovask.Content;

/// <summary>
/// A piece of a level map, such as a city block, that is described once and laid many times. All its copies share one
/// mesh for the floor, one for what stands on it and one for its glows, merged when the first of them is seen.
/// </summary>
public sealed class Stamp
{
    private static readonly Landscape Level = new((_, _) => 0, _ => Color.Black, Color.Black);

    private readonly MapPlan.Item[] things;
    private readonly List<ScenePiece> marks;
    private readonly (Bounds, Lazy<Mesh[]>) look;

    /// <param name="size">Of a square round the origin that holds all of it.</param>
    public Stamp(float size, int seed, Action<Site> describe)
    {
        var plan = new MapPlan(new MapExtent(size, Wraps: false), Level, seed);
        describe(new Site(plan, Vector3.Zero, 0));
        plan.Strewings.ForEach(strew => strew());

        marks = plan.Marks;
        things = [.. plan.Items.Where(item => !IsMerged(item) || StopsOrCarriesCars(item))];
        Piece[] pieces = MergedPieces(plan);
        Bounds bounds = pieces.Aggregate(
            default(Bounds),
            (all, piece) => all.Including(piece.Mesh.Bounds.Transformed(piece.Matrix))
        );
        look = (bounds, new Lazy<Mesh[]>(() => Merge(pieces)));
    }

    public void CopyInto(MapPlan map, Vector3 origin, float yaw)
    {
        Quaternion turn = Quaternion.Euler(0, yaw, 0);
        map.Marks.Add(new ScenePiece(Furniture.Stamp, origin, yaw, Detail: look));
        foreach (ScenePiece mark in marks)
            map.Marks.Add(mark with { Position = origin + turn * mark.Position, Yaw = mark.Yaw + yaw });
        foreach (MapPlan.Item item in things)
            map.Items.Add(
                item with
                {
                    Position = origin + turn * item.Position,
                    Yaw = item.Yaw + yaw,
                    IsStamped = true,
                }
            );
    }

    private static bool IsMerged(MapPlan.Item item) => item.Prop.Role != PropRole.Object;

    /// <summary>Made apart from the constructor, so that the merge, which waits until a copy is seen, keeps only these and not the whole plan.</summary>
    private static Piece[] MergedPieces(MapPlan plan) =>
        [.. plan.Items.Where(IsMerged).Select(item => Piece.Of(item, plan.Dice))];

    private static bool StopsOrCarriesCars(MapPlan.Item item) =>
        item.Prop.Deck is not null || item.Prop.Solids(item.Mesh).Length > 0;

    /// <summary>The uppermost decals come first, so that what they cover need not be shaded.</summary>
    private static Mesh[] Merge(Piece[] pieces) =>
        [
            .. Enum.GetValues<StampRenderer.Layer>()
                .Select(layer =>
                    Mesh.Combine(
                        Furniture.Stamp,
                        [
                            .. pieces
                                .Where(piece => piece.Layer == layer)
                                .OrderByDescending(piece => piece.Matrix.Translation.Y)
                                .Select(piece => (piece.Mesh, piece.Matrix)),
                        ]
                    )
                ),
        ];

    private readonly record struct Piece(Mesh Mesh, Matrix4x4 Matrix, StampRenderer.Layer Layer)
    {
        public static Piece Of(MapPlan.Item item, Dice dice)
        {
            Prop prop = item.Prop;
            bool isDecal = prop.Role == PropRole.Decal;
            float lift = isDecal ? prop.Lift + dice.Value * Heights.Spread : 0;
            Matrix4x4 matrix =
                Matrix4x4.CreateScale(item.Scale)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(0, item.Yaw, 0))
                * Matrix4x4.CreateTranslation(item.Position + Vector3.Up * lift);
            StampRenderer.Layer layer =
                prop.Kind == Furniture.Glow ? StampRenderer.Layer.Glow
                : isDecal ? StampRenderer.Layer.Floor
                : StampRenderer.Layer.Standing;
            return new Piece(item.Mesh, matrix, layer);
        }
    }
}
