/*
 * Derives the texture offset from the game clock on each update, using the renderer that OnCreate
 * fetched.
 */
namespace Drovask.Game;

/// <summary>Scrolls its renderer's texture diagonally.</summary>
public sealed class TextureTiling : Component, IPUpdate
{
    private const float RepeatsPerSecond = 0.5f;

    private Renderer rend = null!;

    /// <summary>
    /// With the clock at 3 seconds, both axes stand at 0.5 * 3 = 1.5 repeats.
    /// </summary>
    public void PUpdate() => rend.OwnMaterial.TextureOffset = new Vector2(RepeatsPerSecond * GameTime.Now);

    protected override void OnCreate() => rend = Owner.Require<Renderer>();

    protected override void OnEnable() => DefaultPUpdate.AddDynamicPUpdate(this);

    protected override void OnDisable() => DefaultPUpdate.RemoveDynamicPUpdate(this);
}
