namespace Drovask.Game;

/// <summary>A street light that goes dark when it is hit, and is stood up and lit again for the next run.</summary>
public sealed class Diekar_LightPole : PhysicalObject
{
    private bool _tempIsOn;
    private MapTile? _tile;

    /// <summary>The lamp and all that shines with it.</summary>
    public required SceneObject _light;

    public bool isOn;

    public void SetTile(MapTile tile) => _tile = tile;

    public void TurnOn()
    {
        Switch(true);
        _tempIsOn = true;
    }

    public override void Restore()
    {
        base.Restore();
        if (_tempIsOn && !isOn)
            Switch(true);
    }

    protected override void OnContactEnter(in Contact contact)
    {
        // A car that only passes close frees the pole, which then settles on the ground.
        if (isOn && !Impacts.IsGround(contact.Other.Layer))
            Switch(false);
    }

    private void Switch(bool on)
    {
        isOn = on;
        _light.SetActive(on);
        _tile?.onPoles += on ? 1 : -1;
    }
}
