using static Drovask.Game.EnemyManager;

namespace Drovask.Content;

/// <summary>Enemies that lie in wait on a map.</summary>
public static class Ambushes
{
    /// <summary>
    /// Enemies that appear, once in a run, when the player comes within a radius of a place. Their posts count from
    /// that place, must be on level ground, and must lie just 100 m beyond the radius: any nearer and they pop into
    /// view, any farther and they are past their leash, and are placed anew at once.
    /// </summary>
    public static void AddAmbush(
        this SceneObject root,
        Vector3 place,
        float radius,
        params (Enemy Type, float X, float Z, float Yaw)[] lurkers
    )
    {
        SceneObject ambush = root.AddChild("Ambush", place);
        ambush.Layer = Layers.EnvironmentalEffects;
        ambush.Add(new SphereCollider { Radius = radius, IsTrigger = true });
        ambush.Add(
            new EnemyTriggerSpawner
            {
                Enemies =
                [
                    .. lurkers.Select(lurker => new EnemyTriggerSpawner.EnemySpawn(
                        lurker.Type,
                        Post(lurker.X, lurker.Z, lurker.Yaw)
                    )),
                ],
            }
        );

        SceneObject Post(float x, float z, float yaw)
        {
            SceneObject post = ambush.AddChild("Post");
            post.SetLocalPose(new Vector3(x, 0.3f, z), Quaternion.Euler(0, yaw, 0));
            return post;
        }
    }
}
