namespace Drovask.Game;

/// <summary>An oil pickup, placed on a map or spilled by the gift car.</summary>
public sealed class Cash : InteractiveObject
{
    public const string Tag = "Cash";

    private const float SecondsToFly = 0.5f;

    /// <summary>Set on the pickups that the gift car spills.</summary>
    public bool PhysicalCash;

    /// <summary>Where a map's pickup stood before the magnet drew it away. Local, since the map's edges move.</summary>
    private Vector3? home;

    public static event Action? CashObtained;

    /// <summary>Follows <see cref="CashObtained"/> for a spilled pickup.</summary>
    public static event Action? GiftCashObtained;

    public override void Interact(SceneObject go)
    {
        base.Interact(go);
        GetCash(GameManager.Live.plusCashForBarrel);
    }

    public override void Restore()
    {
        base.Restore();
        Tween.StopAll(this);
        if (home is { } position)
            Owner.LocalPosition = position;
        home = null;
        Owner.SetActive(true);
    }

    /// <summary>Sets off toward the car, in place of any earlier flight.</summary>
    public void FlyTo(SceneObject car)
    {
        // A pickup that is drawn away but never reached must go back too.
        base.Interact(car);
        if (!PhysicalCash)
            home ??= Owner.LocalPosition;

        Tween.StopAll(this);
        Tween
            .To(this, () => Owner.Position, position => Owner.Position = position, car.Position, SecondsToFly)
            .Eased(Ease.OutCubic);
    }

    public void GetCash(int plusCash)
    {
        int amount = plusCash + GameParams.coinsEarnedForBarrel;
        GameManager.Live.playerCash += amount;
        UnlockableManager.Live.oilCollected += amount;
        CashObtained?.Invoke();
        if (PhysicalCash)
            GiftCashObtained?.Invoke();
        Owner.SetActive(false);
    }
}
