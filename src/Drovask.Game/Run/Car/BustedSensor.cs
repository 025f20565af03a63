/*
 * Counts how long the car has been slow with a listed, living enemy in the trigger, then runs a
 * countdown that ends in GameManager.TriggerBusted. OnTriggerStay only raises a flag; PFixedUpdate
 * reads it and lowers it again, so the enemy has to be reported afresh for the next step. During a
 * run, one step without an enemy, or at speed, takes both timers back to their start.
 */
namespace Drovask.Game;

/// <summary>Busts the car when it is held nearly still with a pursuer inside this sensor's trigger.</summary>
public sealed class BustedSensor : Component, IPFixedUpdate
{
    private const float CountdownSeconds = 3.5f;

    private static readonly HashSet<EnemyManager.Enemy> canBustEnemies =
    [
        EnemyManager.Enemy.BossFoot,
        EnemyManager.Enemy.DeathBuggy,
        EnemyManager.Enemy.DeathBuggyAlt,
        EnemyManager.Enemy.FireWall,
        EnemyManager.Enemy.Gargantua,
        EnemyManager.Enemy.Leviathan,
        EnemyManager.Enemy.PeaceBringer,
        EnemyManager.Enemy.SoundBarrier,
        EnemyManager.Enemy.Motorbike,
    ];

    private float bustedTimer;
    private float _countdownTimer;
    private bool activeEnemyCarNearby;

    public required Rigidbody Rigidbody;

    /// <summary>Metres per second below which the car counts as held.</summary>
    public float BustedMinVelocity = 5;

    /// <summary>True while the countdown shows.</summary>
    public static bool BeingBusted { get; private set; }

    /// <summary>
    /// Presets the held time: a value above GameParams.timeToBusted opens the countdown on the next
    /// held step, while a step that is not held sets it back to zero.
    /// </summary>
    public void SetTimer(float seconds) => bustedTimer = seconds;

    public void PFixedUpdate()
    {
        if (GameManager.gameStatus != GameManager.GameStatus.During)
            return;

        // Both sides are squared: a limit of 5 metres per second means a squared length below 25.
        if (activeEnemyCarNearby && Rigidbody.Velocity.LengthSquared() < BustedMinVelocity * BustedMinVelocity)
        {
            bustedTimer += GameTime.FixedStep;
            if (bustedTimer > GameParams.timeToBusted)
                CountDown();
        }
        else
        {
            HideCountdown();
            bustedTimer = 0;
        }
        activeEnemyCarNearby = false;
    }

    protected override void OnEnable() => DefaultPUpdate.AddConstantPFixedUpdate(this);

    protected override void OnDisable() => DefaultPUpdate.RemoveConstantPFixedUpdate(this);

    protected override void OnTriggerStay(Collider other)
    {
        if (EnemyCar.GetCar(other.Owner, out EnemyCar? enemy) && !enemy.IsDead && canBustEnemies.Contains(enemy.carId))
            activeEnemyCarNearby = true;
    }

    private void CountDown()
    {
        if (_countdownTimer > 0)
        {
            // The countdown shows the time left before this step, so that it opens at four.
            ShowCountdown(true);
            _countdownTimer -= GameTime.FixedStep;
        }
        else
        {
            HideCountdown();
            GameManager.TriggerBusted();
        }
    }

    private void HideCountdown()
    {
        // Refilled before the text is written, so the hidden label already reads four.
        _countdownTimer = CountdownSeconds;
        ShowCountdown(false);
    }

    private void ShowCountdown(bool shown)
    {
        BeingBusted = shown;
        InGameScreen.Instance.bustedCountdown.SetActive(shown);
        // A remaining 3.5 rounds to 4 and 2.5 to 3, while anything under 0.5 reads 0.
        InGameScreen.Instance.bustedTimer.Text = (
            (int)MathF.Round(_countdownTimer, MidpointRounding.AwayFromZero)
        ).ToString();
    }
}
