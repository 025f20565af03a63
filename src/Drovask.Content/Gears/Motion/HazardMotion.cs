namespace Drovask.Content;

/// <summary>Lays a hazard on the ground, across the car's path. Its look spreads out at first and shrinks away at last.</summary>
public sealed class HazardMotion(GearDrop hazard, SceneObject look, ParticleStyle[] fumes) : Component
{
    private const float SpreadSeconds = 0.25f;
    private const float ShrinkSeconds = 0.4f;
    private const float SearchHeight = 1;

    private float age;

    protected override void OnStart()
    {
        Vector3 above = Owner.Position + Vector3.Up * SearchHeight;
        if (Physics.Raycast(above, Vector3.Down, out RayHit ground, CarScript.HighestHeight, Layers.Ground))
        {
            Quaternion heading = Quaternion.Look(CarScript.Instance.Owner.Forward.Flat);
            Owner.SetPose(ground.Point, Quaternion.FromTo(Vector3.Up, ground.Normal) * heading);
        }

        // The last fumes have cleared by the time that the hazard goes.
        Owner.AddChild("Fumes").AddEffect(MathF.Max(hazard.persistence - fumes[0].Life.Min, 0), fumes);
    }

    protected override void OnLateFrame()
    {
        age += GameTime.Delta;
        float size =
            MathF.Sqrt(Maths.Clamp01(age / SpreadSeconds))
            * Maths.SmoothStep(0, ShrinkSeconds, hazard.persistence - age);
        if (size != look.LocalScale.X)
            look.LocalScale = new Vector3(size);
    }
}
