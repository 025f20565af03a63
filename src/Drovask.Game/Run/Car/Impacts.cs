namespace Drovask.Game;

/// <summary>What the player's car and the enemies have in common when they hit something.</summary>
public static class Impacts
{
    /// <summary>Metres per second.</summary>
    private const float BigCrashSpeed = 35;

    /// <summary>Touching these layers is driving, not crashing.</summary>
    public static bool IsGround(int layer) =>
        layer == GameLayers.TerrainRampLayer.Value
        || layer == GameLayers.TerrainLayer.Value
        || layer == GameLayers.TerrainWalkLayer.Value;

    /// <summary>The other party's mass. Something fixed counts as one tonne.</summary>
    public static float Tonnes(in Contact contact) => contact.Body?.Mass / 1000 ?? 1;

    public static void PlayCrash(float speed, Vector3 position)
    {
        (SfxManager.Type sound, float volume) =
            speed > BigCrashSpeed ? (SfxManager.Type.BigCrash, 0.25f) : (SfxManager.Type.Crash, 0.5f);
        SfxManager.Live.PlaySFXAt(sound, volume, position, isEverywhere: false, variablePitch: true);
    }
}
