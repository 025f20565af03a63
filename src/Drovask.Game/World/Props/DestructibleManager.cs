namespace Drovask.Game;

/// <summary>Keeps a record of what was blown up during a run, and at the level reload puts back what had moved.</summary>
public sealed class DestructibleManager : Singleton<DestructibleManager>
{
    public List<SceneObject> destructedObj { get; } = [];

    // One entry for each of the objects.
    private readonly List<Vector3> destructedPos = [];
    private readonly List<Quaternion> destructedRot = [];
    private readonly List<bool> destructedPsx = [];

    /// <param name="psx">Whether the pose is to be put back at the reset.</param>
    public void AddDestructedObj(SceneObject obj, Vector3 pos, Quaternion rot, bool psx)
    {
        if (obj.Get<HasBeenTouched>() is not null)
            return;

        destructedObj.Add(obj);
        destructedPos.Add(pos);
        destructedRot.Add(rot);
        destructedPsx.Add(psx);
        if (obj.Tag == "Undestructable_psx")
            obj.Add(new HasBeenTouched());
    }

    public void ResetDestructiblesPos()
    {
        foreach ((int i, SceneObject obj) in destructedObj.Index())
        {
            if (!destructedPsx[i] || !obj.IsAlive())
                continue;

            obj.SetPose(destructedPos[i], destructedRot[i]);
            obj.Get<HasBeenTouched>()?.RemoveNow();
        }
        ClearDestructedObjs();
    }

    public void ClearDestructedObjs()
    {
        destructedObj.Clear();
        destructedPos.Clear();
        destructedRot.Clear();
        destructedPsx.Clear();
    }

    protected override void OnCreate() => _instance = this;
}
