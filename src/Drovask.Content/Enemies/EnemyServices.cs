namespace Drovask.Content;

/// <summary>The main scene's services that have to do with enemies.</summary>
public static class EnemyServices
{
    public static void AddTo(SceneObject root, ItemManager items, GameManager game)
    {
        root.Add(new EnemyManager());
        root.Add(new MotorbikeSpawner { motorbikes = 4, maxInGame = 14 });
        root.Add(new Arena());
        root.Add(new ArenaSkullManager());
        root.Add(new ArenaKillManager());
        root.Add(new TribalDrumsManager { drums = root.Add(new AudioSource(SoundLibrary.Drums) { Loop = true }) });
    }
}
