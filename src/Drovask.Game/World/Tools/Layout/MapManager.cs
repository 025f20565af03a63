namespace Drovask.Game;

/// <summary>Lays out a grid of tiles from a table of comma-separated ids, and logs which cell the car is in.</summary>
public sealed class MapManager : ItemManager
{
    private const float LoggedCellSize = 10;

    public int tileSize = 30;
    public int HEIGHT = 16;
    public int WIDTH = 16;
    public required string txtMap;

    /// <summary>By tile id.</summary>
    public required Template[] tiles;

    public required SceneObject carPos;

    public int[,] tileId { get; private set; } = new int[0, 0];

    /// <summary>The map builder holds no items, and must not take the catalogue's place.</summary>
    protected override void OnCreate() { }

    /// <exception cref="FormatException">It names the first cell that is missing or wrong. Nothing has been built.</exception>
    protected override void OnStart()
    {
        tileId = ReadTable();
        for (int row = 0; row < HEIGHT; row++)
        for (int column = 0; column < WIDTH; column++)
        {
            SceneObject tile = tiles[tileId[row, column]]
                .Instantiate(new Vector3(row, 0, column) * tileSize, Quaternion.Euler(90, 0, 0));
            tile.LocalScale = new Vector3(tileSize, tileSize, 1);
        }
    }

    protected override void OnFrame()
    {
        int carPosX = Maths.RoundToInt(carPos.Position.X / LoggedCellSize);
        int carPosY = Maths.RoundToInt(carPos.Position.Z / LoggedCellSize);
        Log.Info($"{carPosX}-{carPosY}");
    }

    private int[,] ReadTable()
    {
        int[,] ids = new int[HEIGHT, WIDTH];
        string[] rowTxt = txtMap.Split('\n');
        for (int row = 0; row < HEIGHT; row++)
        {
            string[] colTxt = rowTxt.ElementAtOrDefault(row)?.Split(',') ?? [];
            for (int column = 0; column < WIDTH; column++)
            {
                if (!int.TryParse(colTxt.ElementAtOrDefault(column), out int id) || id < 0 || id >= tiles.Length)
                    throw new FormatException(
                        $"The map table needs a tile id from 0 to {tiles.Length - 1} at row {row + 1}, column {column + 1}."
                    );
                ids[row, column] = id;
            }
        }
        return ids;
    }
}
