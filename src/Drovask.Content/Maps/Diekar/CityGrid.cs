namespace Drovask.Content;

/// <summary>The city's plan: which block lies where, the streets and crossings between them, and the wall round them.</summary>
public static class CityGrid
{
    public const float StreetWidth = 18;
    public const float BlockSize = 62;
    public const float Pitch = BlockSize + StreetWidth;

    /// <summary>A quarter takes the room of four blocks and of the streets between them.</summary>
    public const float QuarterSize = BlockSize + Pitch;

    private const char InQuarter = '.';
    private const int AvenueEvery = 3;

    /// <summary>
    /// North is up. The letters are those of <see cref="CityBlocks"/>; a capital is a quarter, and also covers the dots
    /// to its right and below it.
    /// </summary>
    // csharpier-ignore
    private static readonly string[] Plan =
    [
        "rhhghhsrlfcfY.Y.ctf",
        "hhP.hhhslffc....fct",
        "hh..hzhrsltffcftfcf",
        "rhhhslhhddlsfctfX.r",
        "hshghhsdddzdlsfc..t",
        "hhlhsddzdddrddlffcf",
        "A.lszddddP.ddsrctfc",
        "..slddrdd..dzdslY.f",
        "llshdzddddddddrs..c",
        "hsrsddsddzddsddlfct",
        "hhzhsdddrdddddzsrfl",
        "ghhsldW.ddzdrdslsrr",
        "hhrhsl..lddddsrX.rt",
        "hP.hhslsdzddlsr..rr",
        "h..hgzhsrdsdsrrrtrl",
        "hhhrhhshlsA.lsrzrrs",
        "rhshhP.hsl..lhhsW.l",
        "hhhlh..hhslshghl..s",
        "rhghhhrhhhshhhhslsr",
    ];

    /// <summary>On the crossings' lines, counted from the south-west, with the way to face.</summary>
    // csharpier-ignore
    private static readonly (float X, float Z, float Yaw)[] Starts =
    [
        (9, 9.3f, 0), (7.7f, 8, 270), (12, 12.3f, 0), (4.3f, 9, 90), (14, 11.7f, 180), (10.3f, 5, 90),
    ];

    private static int Blocks => Plan.Length;

    /// <summary>From the middle of the city to the middle of its wall.</summary>
    private static float WallLine => Blocks * Pitch / 2 + CityEdge.WallOffset;

    public static void LayOut(Site map)
    {
        var blocks = new CityBlocks();
        var streets = new CityStreets();
        List<Model> paved = [];
        for (int z = 0; z <= Blocks; z++)
        for (int x = 0; x <= Blocks; x++)
        {
            if (x < Blocks && z < Blocks && At(x, z) is var letter and not InQuarter)
            {
                (Site site, float size) = char.IsUpper(letter)
                    ? (On(x + 1, z), QuarterSize)
                    : (On(x + 0.5f, z + 0.5f), BlockSize);
                site.Lay(blocks.Next(letter));
                if (CityBlocks.IsPaved(letter))
                    Pave(site, size, size);
            }
            if (z < Blocks && !IsQuarter(x - 1, z) && !IsQuarter(x - 1, z + 1))
                LayStreet(x, z + 0.5f, 0, x);
            if (x < Blocks && !IsQuarter(x, z) && !IsQuarter(x - 1, z))
                LayStreet(x + 0.5f, z, 90, z);
            if (!IsQuarter(x - 1, z))
                Pave(
                    On(x, z).Lay(map.Dice.Pick(streets.Crossings)).Mark(CityFurniture.Socket),
                    StreetWidth,
                    StreetWidth
                );
        }

        foreach ((float x, float z, float yaw) in Starts)
            On(x, z).At(0, 0, yaw).Mark(Furniture.StartPoint, 3);
        map.Mark(Furniture.Roads, detail: Model.Of(paved).ToMesh(Furniture.Roads));
        CityEdge.LayOut(map, WallLine);

        Site On(float x, float z) => map.At((x - Blocks / 2f) * Pitch, (z - Blocks / 2f) * Pitch);

        void Pave(Site site, float width, float length) =>
            paved.Add(Flats.Sheet(Color.White, width, length).At(site.Origin + Vector3.Up * Heights.Road));

        void LayStreet(float x, float z, float yaw, int line)
        {
            Stamp street =
                IsRunUp(x, z) ? streets.Clear
                : line % AvenueEvery == 0 ? map.Dice.Pick(streets.Avenues)
                : map.Dice.Pick(streets.SideStreets);
            On(x, z).At(0, 0, yaw + map.Dice.Range(0, 2) * 180).Lay(street);
            Pave(On(x, z), yaw == 0 ? StreetWidth : BlockSize, yaw == 0 ? BlockSize : StreetWidth);
        }
    }

    private static char At(int x, int z) => Plan[Blocks - 1 - z][x];

    private static bool IsQuarter(int x, int z) => x >= 0 && x < Blocks && z < Blocks && char.IsUpper(At(x, z));

    /// <summary>Whether a street is one of the first two that lie ahead of a start point.</summary>
    private static bool IsRunUp(float x, float z) =>
        Starts.Any(start =>
            Quaternion.Euler(0, -start.Yaw, 0) * new Vector3(x - start.X, 0, z - start.Z)
                is { X: > -0.1f and < 0.1f, Z: > 0 and < 2 }
        );
}
