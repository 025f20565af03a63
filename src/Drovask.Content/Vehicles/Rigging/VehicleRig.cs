namespace Drovask.Content;

/// <summary>A vehicle's model made into something that drives, for the player and the enemies alike.</summary>
/// <param name="CarMesh">The child that holds all that is seen. What is mounted on it leans with the body.</param>
public sealed record VehicleRig(
    Rigidbody Body,
    Collider Collider,
    CarController Controller,
    SceneObject CarMesh,
    MeshRenderer Renderer
)
{
    private const float SuspensionTravel = 0.5f;

    /// <summary>The springs' natural frequency, in radians per second.</summary>
    private const float Firmness = 10.5f;

    private const float DampingRatio = 0.75f;

    /// <summary>In m/s² for each m/s.</summary>
    private const float Downforce = 0.15f;

    /// <summary>The radius of the slowest, tightest turn, in metres, before the vehicle's own length is added.</summary>
    private const float TightestTurn = 3.5f;

    /// <summary>How much more drive the tyres can take than the motor gives off the road.</summary>
    private const float TractionReserve = 1.8f;

    private const float SkidSlip = 0.22f;

    /// <summary>Set the root's layer first.</summary>
    /// <param name="trackSteps">The length of its tyre tracks.</param>
    /// <param name="banks">The whole of <see cref="CarMesh"/> is leant into bends by something else, wheels and all.</param>
    public static VehicleRig Build(
        SceneObject root,
        VehicleModel model,
        Handling handling,
        int trackSteps = 40,
        bool banks = false
    )
    {
        Rigidbody body = root.Add(
            new Rigidbody
            {
                Mass = handling.Mass,
                Drag = 0.03f,
                AngularDrag = 0.5f,
            }
        );
        Collider collider = root.Add(
            new MeshCollider
            {
                Mesh = VehicleShell.Around(model),
                Convex = true,
                Friction = 0.08f,
            }
        );

        CarController controller = AddChassis(body, model.FrontHub, model.RearHub, handling);
        WheelCollider[] wheels = controller.m_WheelColliders;

        SceneObject carMesh = root.AddChild("CarMesh");
        MeshRenderer renderer = carMesh.Add(new MeshRenderer(model.Hull));
        carMesh.Add(new RunningGear(model, wheels, renderer, frame: banks ? carMesh : root));
        carMesh.Add(new BlobShadow(model.Body));
        if (!banks)
            carMesh.Add(new BodySway(body));
        LayTracks(model, wheels[2..], trackSteps, single: banks);
        return new VehicleRig(body, collider, controller, carMesh, renderer);
    }

    /// <summary>Four unseen wheels at the right-hand hubs and their mirror images, and what drives them.</summary>
    public static CarController AddChassis(Rigidbody body, Vector3 frontHub, Vector3 rearHub, Handling handling)
    {
        SceneObject root = body.Owner;
        WheelCollider[] wheels =
        [
            AddWheel(root, frontHub, side: -1, handling, isFront: true),
            AddWheel(root, frontHub, side: 1, handling, isFront: true),
            AddWheel(root, rearHub, side: -1, handling, isFront: false),
            AddWheel(root, rearHub, side: 1, handling, isFront: false),
        ];
        CarController controller = root.Add(Controlling(wheels, frontHub, rearHub, handling));
        root.Add(
            new CarBalance
            {
                Body = body,
                Controller = controller,
                TurnRate = handling.Turn,
                CruisingSpeed = handling.TopSpeed,
            }
        );
        return controller;
    }

    private static CarController Controlling(
        WheelCollider[] wheels,
        Vector3 frontHub,
        Vector3 rearHub,
        Handling handling
    )
    {
        float wheelbase = frontHub.Z - rearHub.Z;
        float drivenRadius = handling.Drive switch
        {
            CarDriveType.FrontWheelDrive => frontHub.Y,
            CarDriveType.RearWheelDrive => rearHub.Y,
            _ => 2 / (1 / frontHub.Y + 1 / rearHub.Y),
        };
        float torque = handling.Mass * handling.Acceleration * drivenRadius;
        return new CarController
        {
            m_WheelColliders = wheels,
            m_CarDriveType = handling.Drive,
            m_SpeedType = SpeedType.KPH,
            m_Topspeed = handling.TopSpeed * CarController.KphPerMetrePerSecond,
            m_FullTorqueOverAllWheels = torque,
            m_BrakeTorque = torque * 0.6f,
            m_MaximumSteerAngle = MathF.Atan2(wheelbase, TightestTurn + wheelbase) * Maths.RadiansToDegrees,
            m_Downforce = Downforce * handling.Mass,
            m_CentreOfMassOffset = new Vector3(0, 0.6f, (frontHub.Z + rearHub.Z) / 2),
            m_SlipLimit = SkidSlip,
            EmitTyreParticles = true,
        };
    }

    private static WheelCollider AddWheel(SceneObject root, Vector3 hub, int side, Handling handling, bool isFront)
    {
        // Mounted so that under the vehicle's weight the hub comes to rest where the model has it.
        float sag = Physics.Gravity / (Firmness * Firmness);
        SceneObject mount = root.AddChild("Wheel", new Vector3(side * hub.X, hub.Y + SuspensionTravel - sag, hub.Z));
        mount.Add(new WheelEffects());

        int drivenWheels = handling.Drive == CarDriveType.FourWheelDrive ? 4 : 2;
        float traction = TractionReserve * handling.Acceleration / Physics.Gravity * 4 / drivenWheels;
        return mount.Add(
            new WheelCollider
            {
                Radius = hub.Y,
                SuspensionDistance = SuspensionTravel,
                Spring = handling.Mass / 4 * Firmness * Firmness,
                Damper = handling.Mass / 4 * 2 * DampingRatio * Firmness,
                ForwardFriction = new FrictionCurve(0.4f, traction, 0.8f, traction),
                SidewaysFriction = Cornering(handling, isFront),
            }
        );
    }

    /// <summary>
    /// The front tyres give out at the wanted rate of turn. The rear ones match them at the wanted drift and have more
    /// in hand beyond it, which is why a slide always comes back by itself.
    /// </summary>
    private static FrictionCurve Cornering(Handling handling, bool isFront)
    {
        const float RearReserve = 1.45f;
        const float RearSlipOnRails = 6;

        float pull = handling.Turn * Maths.DegreesToRadians * handling.TopSpeed;
        float grip = pull / (Physics.Gravity + Downforce * handling.TopSpeed);
        float drift = MathF.Sin((handling.Drift + RearSlipOnRails) * Maths.DegreesToRadians);
        return isFront
            ? new FrictionCurve(0.3f, grip, 1, grip * 0.75f)
            : new FrictionCurve(drift * RearReserve, grip * RearReserve, 1, grip);
    }

    private static void LayTracks(VehicleModel model, WheelCollider[] rearWheels, int steps, bool single)
    {
        foreach (WheelCollider wheel in single ? rearWheels[..1] : rearWheels)
        {
            Vector3 inward = single ? Vector3.Right * model.RearHub.X : Vector3.Zero;
            TyreTracks.Add(
                wheel.Owner,
                model.RearTyreWidth,
                () =>
                    wheel.IsGrounded
                        ? wheel.Owner.ToWorldPoint(inward + Vector3.Down * (wheel.Drop + wheel.Radius))
                        : null,
                steps
            );
        }
    }
}
