namespace Drovask.Game;

/// <summary>The prototype's controls: touch and controller only, read and applied once a frame, without the dispatcher.</summary>
public sealed class Palendro_CarUserControl : CarUserControl
{
    protected override bool ReadsKeyboard => false;

    protected override void OnEnable() => RefreshSettings();

    protected override void OnDisable() { }

    protected override void OnFrame()
    {
        PUpdate();
        PFixedUpdate();
    }
}
