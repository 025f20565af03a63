namespace Drovask.Content;

// Small behaviours of a gear's pieces, all only for show.

/// <summary>Moves a piece to another socket of the car, keeping its offset.</summary>
public sealed class SocketClamp(CarScript.Sockets socket) : Component
{
    protected override void OnCreate() =>
        Owner.SetParent(CarScript.Instance.sockets[(int)socket], keepWorldPose: false);
}

/// <summary>Spins a piece: always, or while a gun fires.</summary>
public sealed class GearSpin(Vector3 degreesPerSecond, GearScript? gun) : Component
{
    protected override void OnFrame()
    {
        if (gun is null || gun.particle is { IsActive: true })
            Owner.Rotate(degreesPerSecond, degreesPerSecond.Length() * GameTime.Delta);
    }
}

public sealed class SoundOnTouch(AudioSource sound) : Component
{
    protected override void OnTriggerEnter(Collider other) => sound.Play();
}

/// <summary>Shows that the EMP still holds its charge.</summary>
public sealed class ChargeLight(GearScript emp, SceneObject light) : Component
{
    protected override void OnFrame() => light.SetActive(!emp.empTriggered);
}

/// <summary>A whine that rises with the car's speed.</summary>
public sealed class SuperchargerWhine(AudioSource sound) : Component
{
    private const float FullSpeed = 40;

    protected override void OnFrame()
    {
        float effort = CarScript.Instance.started ? Maths.Clamp01(CarScript.Instance.actualSpeed / FullSpeed) : 0;
        (sound.Volume, sound.Pitch) = (0.14f * effort, 1 + 1.2f * effort);
    }
}
