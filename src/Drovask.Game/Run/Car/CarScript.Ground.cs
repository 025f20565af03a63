namespace Drovask.Game;

public sealed partial class CarScript
{
    /// <summary>Factors on the base top speed and torque.</summary>
    private readonly record struct Drive(float Speed, float Torque);

    /// <summary>The shares of the base values by which speed and torque follow the ground, per second.</summary>
    private const float SpeedChangeRate = 0.5f,
        TorqueChangeRate = 0.2f;

    private const float NitroSeconds = 3;

    private static readonly Drive Offroad = new(1, 1);
    private static readonly Drive Road = new(1.35f, 3);
    private static readonly Drive NightRoad = new(1.215f, 2.7f);
    private static readonly Drive BoostStrip = new(2.7f, 6);
    private static readonly Drive Nitro = new(2, 16);

    private static readonly Vector3 UnderTheGround = new(0, -10, 0);

    private readonly WalkableTimer walkable = new();
    private (float Speed, float Torque) templateDrive;
    private float targetSpeed;
    private float targetTorque;
    private bool isOffroad;

    /// <summary>Seconds by which <see cref="IAWalkableArea"/> may lag behind the ground.</summary>
    public float StopScoreTimeWhenInNonWalkableArea = 2;

    /// <summary>The score rises only while this holds.</summary>
    public bool IAWalkableArea => walkable.IsOnWalkableGround;

    public bool nitroEnabled { get; set; }
    public float originalSpeed { get; private set; }
    public float originalTorque { get; private set; }

    /// <summary>With nitro, a surge that eases back to what the ground allows; without, just what the ground allows.</summary>
    public void ChangeSpeed()
    {
        (float speed, float torque) = (targetSpeed, targetTorque);
        Surge(nitroEnabled ? 1 : 0);
        if (nitroEnabled)
            Tween.Between(this, 1, 0, NitroSeconds, Surge).Eased(Ease.InSine);

        void Surge(float share)
        {
            CarController.m_Topspeed = speed * float.Lerp(1, Nitro.Speed, share);
            CarController.m_FullTorqueOverAllWheels = torque * float.Lerp(1, Nitro.Torque, share);
        }
    }

    /// <summary>Starts from the template's values, so that neither a road's bonus nor the gear's weight compounds.</summary>
    private void SetUpBaseDrive()
    {
        float kept = 1;
        if (GameManager.Live.activeGear?.Get<HeavyMetal>() is { } armour)
            kept -= 1f / armour.speedFactor;
        targetSpeed = originalSpeed = templateDrive.Speed * kept;
        targetTorque = originalTorque = templateDrive.Torque * kept;
    }

    private void CheckTerrain()
    {
        if (!Physics.Raycast(Owner.Position + Vector3.Up, Vector3.Down, out RayHit hit))
            return;

        Drive drive = DriveOn(hit.Collider.Owner.Layer);
        isOffroad = drive == Offroad;
        MoveToward(drive);

        bool differs =
            CarController.m_Topspeed != originalSpeed && CarController.m_FullTorqueOverAllWheels != originalTorque;
        if (isOffroad && differs && GameManager.gameStatus == GameManager.GameStatus.Start)
            (CarController.m_Topspeed, CarController.m_FullTorqueOverAllWheels) = (originalSpeed, originalTorque);
    }

    private static Drive DriveOn(int layer)
    {
        if (layer == GameLayers.TerrainWalkLayer.Value || layer == GameLayers.TerrainRampLayer.Value)
            return GameManager.CheckLoadedScene(GameManager.GameScene.Diekar) ? NightRoad : Road;
        return layer == GameLayers.TerrainFastLayer.Value ? BoostStrip : Offroad;
    }

    private void MoveToward(Drive drive)
    {
        (targetSpeed, targetTorque) = (originalSpeed * drive.Speed, originalTorque * drive.Torque);
        CarController car = CarController;
        float step = GameTime.FixedStep;
        car.m_Topspeed = Maths.MoveTowards(car.m_Topspeed, targetSpeed, originalSpeed * SpeedChangeRate * step);
        car.m_FullTorqueOverAllWheels = Maths.MoveTowards(
            car.m_FullTorqueOverAllWheels,
            targetTorque,
            originalTorque * TorqueChangeRate * step
        );
    }
}
