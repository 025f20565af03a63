namespace Drovask.Game;

/// <summary>A volume that knows whether the player's car is in it.</summary>
public sealed class AreaTrigger : Component, IPFixedUpdate
{
    private bool playerIsInsideTheArea;

    public event Action? Entered;
    public event Action? Exited;

    /// <summary>The car was inside during the last physics step.</summary>
    public bool AreaTriggered { get; private set; }

    public void PFixedUpdate()
    {
        if (AreaTriggered != playerIsInsideTheArea)
        {
            AreaTriggered = playerIsInsideTheArea;
            (AreaTriggered ? Entered : Exited)?.Invoke();
        }
        playerIsInsideTheArea = false;
    }

    protected override void OnEnable() => DefaultPUpdate.AddConstantPFixedUpdate(this);

    protected override void OnDisable() => DefaultPUpdate.RemoveConstantPFixedUpdate(this);

    /// <summary>The step of entry counts too, or the car would be in no area as it jumps from one to the next.</summary>
    protected override void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    protected override void OnTriggerStay(Collider other) =>
        playerIsInsideTheArea |= other.Owner == CarScript.Instance?.Owner;
}
