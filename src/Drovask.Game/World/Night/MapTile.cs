namespace Drovask.Game;

/// <summary>What one tile of the night map keeps track of: its wrecks and its street lights.</summary>
public sealed class MapTile : Component
{
    /// <summary>How many times a pole is picked to be lit. One may be picked twice.</summary>
    public int _maxOnPoles = 2;

    public List<SceneObject> cars { get; } = [];
    public List<Diekar_LightPole> poles { get; } = [];
    public int onPoles { get; set; }

    /// <summary>Level set-up: adopts the poles and lights some of them.</summary>
    public void SetUpPoles()
    {
        poles.ForEach(pole => pole.SetTile(this));
        for (int i = 0; i < _maxOnPoles && poles.Count > 0; i++)
            Rng.Pick(poles).TurnOn();
    }

    public void FreezeWrecks() => cars.ForEach(static wreck => wreck.Require<Rigidbody>().IsKinematic = true);
}
