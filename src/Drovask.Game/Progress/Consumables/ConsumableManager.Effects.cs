using static Drovask.Game.EnemyManager;
using static Drovask.Game.GameManager;

namespace Drovask.Game;

// What each boost does to the world, and how that is undone.
public sealed partial class ConsumableManager
{
    private const Enemy NoEnemy = Enemy.SIZE;
    private const float WhiteRabbitPercentage = 90;

    public required Template<Explosive> blueBarrel;
    public required Material barrelMat;

    /// <summary>For the night map, where a lit barrel could not be seen.</summary>
    public required Material barrelMatUnlit;

    private readonly List<(SceneObject Red, SceneObject Blue)> coldWar_blueBarrels = [];

    /// <summary>The red barrels of the loaded map, found once: a spawn attempt renews the swap, and a search of the
    /// night map takes milliseconds.</summary>
    private List<SceneObject>? redBarrels;
    private bool wormIsBanned;
    private bool giftCarsAreLured;

    /// <summary>The kind of enemy that the running boost keeps away.</summary>
    public Enemy enemyIdToCheck { get; private set; } = NoEnemy;

    /// <summary>The spawn filter. Each attempt also renews the running effect.</summary>
    public bool canSpawn(Enemy enemyID, Enemy IdToCheck)
    {
        CheckActiveConsumable(checkingSpawn: true);
        return enemyID != IdToCheck;
    }

    public void CheckActiveConsumable(bool checkingSpawn)
    {
        // csharpier-ignore
        switch (activeType)
        {
            case Consumables.NoMan_sLand: enemyIdToCheck = Enemy.Man; break;
            case Consumables.BlackHawkDown: enemyIdToCheck = Enemy.Helicopter; break;
            case Consumables.OilTycoon: GameManager.Live.plusCashForBarrel = 1; break;
            case Consumables.ColdWar: SwapRedBarrels(); break;
            case Consumables.MuadDib: BanWorm(); break;
            case Consumables.WhiteRabbit when !checkingSpawn: ActivateWhiteRabbit(); break;
            case Consumables.None: EndEffects(); break;
        }
    }

    public void CheckForWhiteRabbit() =>
        LureGiftCars((isConsumableActive || activeConsumableFound) && activeType == Consumables.WhiteRabbit);

    public void ActivateWhiteRabbit() => LureGiftCars(true);

    public void DeactivateWhiteRabbit() => LureGiftCars(false);

    /// <summary>Barrels never change under the player's wheels: during a run this waits for the next reload.</summary>
    public void ResetColdWarBarrels()
    {
        if (gameStatus != GameStatus.During)
            PutRedBarrelsBack();
    }

    private void ClearActiveType()
    {
        activeType = Consumables.None;
        EndEffects();
    }

    private void EndEffects()
    {
        if (activeConsumable.IsAlive())
        {
            Preferences.Delete(activeConsumable.Entry.ActiveKey);
            activeConsumable.SetState(SelectedConsumable.ItemState.Unavailable);
        }
        activeConsumable = null;
        Preferences.Delete(ActiveTypeKey);

        enemyIdToCheck = NoEnemy;
        GameManager.Live.plusCashForBarrel = 0;
        ResetColdWarBarrels();
        if (giftCarsAreLured)
            DeactivateWhiteRabbit();
        if (wormIsBanned)
            GameManager.Live.ToggleWorm();
        wormIsBanned = false;
    }

    private void BanWorm()
    {
        if (Worm.instance is not { IsDestroyed: false, Owner.ActiveSelf: true } worm)
            return;

        worm.SetStatus(Worm.Status.Wait);
        worm.Owner.SetActive(false);
        wormIsBanned = true;
    }

    private void LureGiftCars(bool activate)
    {
        giftCarsAreLured = activate;
        StartRoutine(WaitForWhiteRabbit(activate));
    }

    private static IEnumerator<Wait> WaitForWhiteRabbit(bool activate)
    {
        yield return Wait.Seconds(1);

        // The spawner serves every map, so a lure that was set on one must be taken back on the others.
        activate &= LoadedGameScene is GameScene.Desert or GameScene.Winter;
        foreach (EnemyRandomSpawner spawner in SceneSet.Current.FindAll<EnemyRandomSpawner>())
        {
            if (spawner.Enemies.Any(entry => entry.EnemyToSpawn == Enemy.GiftCar))
                spawner.SetChance(activate ? WhiteRabbitPercentage : EnemyRandomSpawner.standardPercentage);
        }
    }

    private void SwapRedBarrels()
    {
        // Those of a map that has been left would keep all of it in memory.
        coldWar_blueBarrels.RemoveAll(static pair => pair.Red.IsDestroyed);
        redBarrels ??= SceneSet
            .Current.FindTagged("Explosives", includeInactive: true)
            .FindAll(static barrel => barrel.Get<Explosive>() is not null);
        foreach (SceneObject barrel in redBarrels)
        {
            // Most of the night map's barrels wait in tiles that are switched off.
            bool isStanding = barrel.IsActive || (barrel.ActiveSelf && barrel.GetInParents<MapTile>() is not null);
            bool isOnTrap = LoadedGameScene == GameScene.Arena && barrel.GetInParents<BarrelTrap>() is not null;
            if (isStanding && !isOnTrap && !barrel.IsDestroyed)
                InstatiateBarrel(barrel);
        }
    }

    /// <summary>A new map has barrels of its own; the arena's traps, which are made anew, are never swapped.</summary>
    private void ForgetRedBarrels(GameScene map) => redBarrels = null;

    private void InstatiateBarrel(SceneObject red)
    {
        // Beside the red one, so that it comes and goes with the same tile of the night map.
        SceneObject blue = blueBarrel.Instantiate(red.Position, Quaternion.Identity, red.Parent).Owner;
        blue.LocalScale = red.LocalScale;
        blue.GetInChildren<MeshRenderer>(includeInactive: true)[0].Material =
            LoadedGameScene == GameScene.Diekar ? barrelMatUnlit : barrelMat;
        coldWar_blueBarrels.Add((red, blue));
        red.SetActive(false);
    }

    private void PutRedBarrelsBack()
    {
        if (activeType == Consumables.ColdWar)
            return;

        foreach ((SceneObject red, SceneObject blue) in coldWar_blueBarrels)
        {
            blue.DestroyNow();
            if (red.IsAlive())
                red.SetActive(true);
        }
        coldWar_blueBarrels.Clear();
    }
}
