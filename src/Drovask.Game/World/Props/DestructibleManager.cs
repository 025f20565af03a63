namespace Drovask.Game;

/// <summary>Keeps a record of what was blown up during a run, and at the level reload puts back what had moved.</summary>
public sealed class DestructibleManager : Singleton<DestructibleManager>
{
    private readonly List<(SceneObject Obj, Vector3 Pos, Quaternion Rot, bool Psx)> destructed = [];

    public IEnumerable<SceneObject> destructedObj => destructed.Select(record => record.Obj);

    /// <param name="psx">Whether the pose is to be put back at the reset.</param>
    public void AddDestructedObj(SceneObject obj, Vector3 pos, Quaternion rot, bool psx)
    {
        if (obj.Get<HasBeenTouched>() is not null)
            return;

        destructed.Add((obj, pos, rot, psx));
        if (obj.Tag == "Undestructable_psx")
            obj.Add(new HasBeenTouched());
    }

    public void ResetDestructiblesPos()
    {
        foreach ((SceneObject obj, Vector3 pos, Quaternion rot, bool psx) in destructed)
        {
            if (!psx || !obj.IsAlive())
                continue;

            obj.SetPose(pos, rot);
            obj.Get<HasBeenTouched>()?.RemoveNow();
        }
        ClearDestructedObjs();
    }

    public void ClearDestructedObjs() => destructed.Clear();

    protected override void OnCreate() => _instance = this;
}
