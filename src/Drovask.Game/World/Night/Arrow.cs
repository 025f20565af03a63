namespace Drovask.Game;

/// <summary>The guide that circles the car on the night map, pointing at the next checkpoint.</summary>
public sealed class Arrow : Singleton<Arrow>
{
    /// <summary>The child that is seen.</summary>
    public required SceneObject mesh;

    /// <summary>Metres from the car's nose.</summary>
    public float offset;

    public void Init()
    {
        Mesh car = CarScript.Instance.carMesh.Require<MeshRenderer>().Mesh;
        mesh.LocalPosition = new Vector3(0, 0, offset + car.Bounds.Size.Z / 2);
    }

    protected override void OnFrame()
    {
        if (!DiekarGameplay.isActive)
            return;

        CheckPoint? cp = CheckPointManager.checkpoint;
        if (!cp.IsAlive())
            Owner.SetActive(false);
        else if (!cp.reached)
            Owner.LookAt(cp.Owner.Position);
    }
}
