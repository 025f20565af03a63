/*
 * Spills oil pickups from an enemy car during a run, reusing inactive ones from a list. Damage
 * events only add to a count of owed spills; PUpdate pays them off one at a time, beside a regular
 * drip, and both end in SpawnGift. A pickup starts under its own car and moves to one static pool
 * object when spilled, so ClearSpills can empty the ground for several cars at once. That destroys
 * pickups the lists still name, which is why the lists are purged before use.
 */
namespace Drovask.Game;

/// <summary>Makes the gift car spill oil: a steady drip while it lives, more when it is hurt, and a last gush.</summary>
public sealed class GiftSpawner : Component, IPUpdate
{
    /// <summary>Seconds between two spills that damage has earned.</summary>
    private const float spawnTime = 0.15f;

    /// <summary>Seconds between two drips.</summary>
    private const float spawnOnceTime = 1.5f;

    private static SceneObject? giftsPool;

    public required SceneObject SpawnPoint;
    public required EnemyCar Car;
    public required Template<Cash> Gift;

    /// <summary>The damage that earns one spill.</summary>
    public float DamageThreshold = 10;
    public float UpForce = 10;
    public float SideForce = 10;
    public int PreAlloc = 10;
    public int FinalsGift = 5;

    private readonly List<Item> gifts = [];
    private float spawnTimer;
    private float spawnOnceTimer;
    private int spawnRequests;

    private static SceneObject GiftsPool =>
        giftsPool.IsAlive() ? giftsPool : giftsPool = GameManager.Live.Owner.Scene.Roots[0].AddChild("GiftsPool");

    /// <summary>Takes every spilled pickup off the ground, whichever gift car it came from.</summary>
    public static void ClearSpills()
    {
        while (giftsPool.IsAlive() && giftsPool.Children.Count > 0)
            giftsPool.Children[^1].DestroyNow();
    }

    public void PUpdate()
    {
        if (GameManager.gameStatus != GameManager.GameStatus.During || !IsRunning)
            return;

        // A dead car stops dripping, since its drip timer is not even advanced, but it still pays
        // out what it owes.
        if (!Car.IsDead && (spawnOnceTimer += GameTime.Delta) >= spawnOnceTime)
        {
            spawnOnceTimer = 0;
            SpawnGift();
        }
        else if ((spawnTimer += GameTime.Delta) >= spawnTime && spawnRequests > 0)
        {
            // The timer also runs while nothing is owed, so after a quiet spell the first spill
            // comes at once and the rest at least 0.15 seconds apart.
            spawnRequests--;
            spawnTimer = 0;
            SpawnGift();
        }
    }

    public void SpawnGift()
    {
        gifts.RemoveAll(gift => !gift.Io.IsAlive());
        (Cash pickup, Rigidbody body) = gifts.Find(gift => !gift.Io.Owner.ActiveSelf) ?? AddNewGift();

        pickup.Owner.SetParent(GiftsPool);
        pickup.Owner.SetPose(SpawnPoint.Position, SpawnPoint.Rotation);
        pickup.Restore();

        // The sine of a random angle keeps the sideways push within plus or minus SideForce and
        // favours the ends of that range over the middle.
        var impulse = new Vector3(MathF.Sin(Rng.Range(-MathF.PI, MathF.PI)) * SideForce, UpForce, 0);
        // A reused body may still carry speed from its last spill, which would add to the impulse.
        body.Velocity = Vector3.Zero;
        body.AddImpulse(SpawnPoint.Rotation * impulse);
    }

    public void ResetSpawner()
    {
        ClearSpills();
        FillStock();
    }

    protected override void OnCreate() => FillStock();

    protected override void OnEnable()
    {
        Car.OnCarDamaged += CarOnOnCarDamaged;
        spawnRequests = 0;
        foreach (Item gift in gifts.Where(gift => gift.Io.IsAlive()))
            gift.Io.Owner.SetActive(false);
        DefaultPUpdate.AddDynamicPUpdate(this);
    }

    protected override void OnDisable()
    {
        spawnRequests = 0;
        Car.OnCarDamaged -= CarOnOnCarDamaged;
        DefaultPUpdate.RemoveDynamicPUpdate(this);
    }

    private void CarOnOnCarDamaged(bool friendlyFire, float damage)
    {
        if (damage <= 0)
            return;

        // Rounds up, so the slightest hit earns a spill: 25 damage at a threshold of 10 owes
        // three.
        spawnRequests += (int)MathF.Ceiling(damage / DamageThreshold);
        if (Car.CarDamage < Car.CarMaxDamage)
            return;

        spawnRequests += FinalsGift;
        // Further hits on the wreck earn nothing; OnEnable subscribes again.
        Car.OnCarDamaged -= CarOnOnCarDamaged;
    }

    private void FillStock()
    {
        gifts.RemoveAll(gift => !gift.Io.IsAlive());
        while (gifts.Count < PreAlloc)
            AddNewGift();
    }

    private Item AddNewGift()
    {
        Cash pickup = Gift.Instantiate(Owner);
        // Being inactive marks a pickup as free for SpawnGift.
        pickup.Owner.SetActive(false);
        gifts.Add(new Item(pickup, pickup.Owner.Require<Rigidbody>()));
        return gifts[^1];
    }

    private sealed record Item(Cash Io, Rigidbody Rb);
}
