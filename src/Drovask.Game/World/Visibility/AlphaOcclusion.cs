namespace Drovask.Game;

/// <summary>On a camera: makes tagged things that come between it and the car see-through, until the map is reloaded.</summary>
public sealed class AlphaOcclusion : Singleton<AlphaOcclusion>
{
    public static readonly Color SeeThrough = new(1, 1, 1, 0.2f);

    private const float CastRadius = 10;

    private SceneObject? _player;
    private Camera _gameCamera = null!;

    protected override void OnStart() => (_player, _gameCamera) = (GameManager.Live.activeCar, Owner.Require<Camera>());

    protected override void OnFrame()
    {
        // The car is made anew for each run.
        if (!_player.IsAlive())
            _player = GameManager.Live.activeCar;
        if (GameManager.gameStatus != GameManager.GameStatus.During || !_player.IsAlive())
            return;

        SceneObject eye = _gameCamera.Owner;
        if (!Physics.SphereCast(eye.Position, CastRadius, eye.Forward, out RayHit hit))
            return;

        SceneObject obstacle = hit.Collider.Owner;
        if (obstacle.Tag is not ("Player" or SceneObject.Untagged) && obstacle.TryGet(out MeshRenderer? renderer))
        {
            Log.Info(obstacle.Name);
            renderer.OwnMaterial.Color = SeeThrough;
        }
    }
}
