namespace Drovask.Game;

/// <summary>The player's hands on the car. The throttle is always open: the player steers, and may engage reverse.</summary>
public class CarUserControl : Component, IPUpdate, IPFixedUpdate
{
    /// <summary>How long the car backs away from a wall by itself, in seconds.</summary>
    private const float reverseTime = 1.2f;

    /// <summary>How long two fingers must rest on the screen to engage reverse, in seconds.</summary>
    private const float ReversePressTime = 0.1f;

    private const float SteeringPerPressure = 1.6f;

    /// <summary>Set by the car when it is pushed head-on against a wall.</summary>
    public bool autoReverse;

    public bool reverse;
    public float reverseTimer;

    /// <summary>The steering, from -1 (left) to 1 (right).</summary>
    public float h;

    /// <summary>The speed in m/s below which reversing gets extra torque.</summary>
    public float TurboSpeed = 5;

    private Rigidbody rigidbody = null!;
    private CarController m_Car = null!;
    private float reverseInputTimer;
    private bool isPressing;
    private bool touchPressureActive;

    protected virtual bool ReadsKeyboard => Platform.Device.Kind == DeviceKind.Desktop;

    public void RefreshSettings() =>
        touchPressureActive = Platform.Device.HasTouchPressure && Preferences.GetInt("TouchPressure") == 1;

    public void SwitchReverse() => (autoReverse, isPressing, reverse) = (false, true, !reverse);

    public void PUpdate()
    {
        reverseTimer = autoReverse ? reverseTimer + GameTime.Delta : 0;
        if (reverseTimer > reverseTime)
            autoReverse = false;

        ReadTouches(Input.Touches);
        if (Input.PadConnected && Input.Touches.Count == 0)
            ReadController();
        if (ReadsKeyboard)
            ReadDesktop();
    }

    public void PFixedUpdate() => ApplyDrive();

    protected override void OnCreate() =>
        (rigidbody, m_Car) = (Owner.Require<Rigidbody>(), Owner.Require<CarController>());

    protected override void OnEnable()
    {
        RefreshSettings();
        DefaultPUpdate.AddConstantPUpdate(this);
        DefaultPUpdate.AddConstantPFixedUpdate(this);
    }

    protected override void OnDisable()
    {
        DefaultPUpdate.RemoveConstantPUpdate(this);
        DefaultPUpdate.RemoveConstantPFixedUpdate(this);
    }

    /// <summary>-1 left of the screen's middle, 1 right of it, 0 on it.</summary>
    private static int SideOf(Touch touch) => MathF.Sign(touch.Position.X - Display.Current.Size.X / 2f);

    private void ReadTouches(IReadOnlyList<Touch> touches)
    {
        if (touches.Count == 1)
        {
            if (SideOf(touches[0]) is var side and not 0)
                h = side * (touchPressureActive ? SteeringPerPressure * touches[0].Pressure : 1);
            return;
        }

        h = 0;
        if (touches.Count == 0)
            (isPressing, reverse, reverseInputTimer) = (false, false, 0);
        else if (SideOf(touches[0]) * SideOf(touches[1]) < 0)
            DoReverse();
    }

    private void DoReverse()
    {
        reverseInputTimer += GameTime.Delta;
        if (reverseInputTimer <= ReversePressTime || isPressing)
            return;

        if (autoReverse)
            autoReverse = reverse = false;
        else
            SwitchReverse();
    }

    private void ReadController()
    {
        h =
            Input.IsHeld(PadButton.Left) ? -1
            : Input.IsHeld(PadButton.Right) ? 1
            : Input.Horizontal;
        reverse |= Input.IsHeld(PadButton.Unconfirm);
    }

    private void ReadDesktop()
    {
        reverse = Input.IsHeld(Key.Down) || Input.IsHeld(Key.S) || Input.IsHeld(PadButton.Unconfirm);
        h = Input.Horizontal;
    }

    private void ApplyDrive()
    {
        if (rigidbody.Locks != BodyLocks.None)
        {
            m_Car.Move(h, accel: 0, footbrake: 0, turbo: 1);
            return;
        }

        float direction = autoReverse || reverse ? -1 : 1;
        float speedSquared = rigidbody.Velocity.LengthSquared();
        bool mustStopFirst = Vector3.Dot(Owner.Forward * direction, rigidbody.Velocity) < 0 && speedSquared > 1;
        float accel = mustStopFirst ? 0 : direction;
        float turbo =
            accel > 0 ? 1 : 1 + TurboSpeed * Maths.Clamp01((TurboSpeed * TurboSpeed - speedSquared) / TurboSpeed);
        m_Car.Move(h, accel, footbrake: mustStopFirst ? 1 : 0, turbo);
    }
}
