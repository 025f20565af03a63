namespace Drovask.Game;

/// <summary>The prototype's vehicle physics: the real ones, without skid effects.</summary>
public sealed class Palendro_CarController : CarController
{
    protected override void OnCreate() => EmitTyreParticles = false;
}
