/*
 * Entering the view trigger switches the renderers on, and leaving it, being disabled or a level
 * reload switches them off.
 */
namespace Drovask.Game;

/// <summary>Scenery whose renderers are on only while the trigger of a <see cref="CameraMeshGenerator"/> touches it.</summary>
public sealed class DynamicMesh : Component
{
    public required MeshRenderer[] MeshRenderers;

    /// <summary>
    /// True while the renderers are switched on and Hide is subscribed to OnLevelReload. The two
    /// change together, so a second view collider cannot subscribe Hide twice.
    /// </summary>
    private bool added;

    protected override void OnTriggerEnter(Collider other)
    {
        if (added || !IsView(other))
            return;

        Switch(true);
        ReloadScreen.OnLevelReload += Hide;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (IsView(other))
            Hide();
    }

    protected override void OnDisable() => Hide();

    private static bool IsView(Collider collider) => collider.Owner.Layer == GameLayers.GraphicsEnablerLayer.Value;

    private void Hide()
    {
        if (!added)
            return;

        Switch(false);
        ReloadScreen.OnLevelReload -= Hide;
    }

    private void Switch(bool on)
    {
        added = on;
        foreach (MeshRenderer renderer in MeshRenderers)
            renderer.Enabled = on;
    }
}
