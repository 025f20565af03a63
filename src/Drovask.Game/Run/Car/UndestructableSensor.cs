namespace Drovask.Game;

/// <summary>On the night map, notes the tiles round the car's start and has the far ones hidden.</summary>
public sealed class UndestructableSensor : Singleton<UndestructableSensor>
{
    private const float Reach = 150;

    public required SphereCollider col;

    public List<SceneObject> startingTiles { get; } = [];

    public IEnumerator<Wait> CheckStartingTiles()
    {
        yield return Wait.Seconds(1);
        startingTiles.Clear();

        // The player may have left the night map meanwhile.
        if (SceneSet.Current.FindTagged("TileActivators") is not [SceneObject tileActivatorParent, ..])
            yield break;

        // PENDING: for each child's Collider tileActivator whose Bounds intersect col.Bounds: startingTiles.Add(its TileCollider.tile)
        // PENDING: TileManager.GetTiles(); TileManager.Instance.HideTiles();
    }

    protected override void OnCreate() => _instance = this;

    protected override void OnStart() => col.Radius = Reach;
}
