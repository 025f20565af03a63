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
        if (SceneSet.Current.FindTagged(TileManager.ActivatorsTag) is not [SceneObject tileActivatorParent, ..])
            yield break;

        foreach (TileCollider tileActivator in tileActivatorParent.GetInChildren<TileCollider>())
        {
            if (tileActivator.Bounds.Intersects(col.Bounds))
                startingTiles.Add(tileActivator.tile);
        }
        TileManager.Live.OrganizeTiles();
    }

    protected override void OnCreate() => _instance = this;

    protected override void OnStart() => col.Radius = Reach;
}
