namespace Drovask.Game;

/// <summary>A turntable, for seeing a model from every side.</summary>
public sealed class RotationTest : Component
{
    private const float DegreesPerSecond = 25;

    protected override void OnFrame() => Owner.Rotate(Vector3.Up, DegreesPerSecond * GameTime.Delta);
}

/// <summary>Makes its mesh see-through when V is pressed.</summary>
public sealed class @alphatest : Component
{
    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.V))
            Owner.Require<MeshRenderer>().OwnMaterial.Color = AlphaOcclusion.SeeThrough;
    }
}

/// <summary>Only marks an object, so that it can be found.</summary>
public sealed class StencilWriterLocator : Component;
