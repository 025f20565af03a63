/*
 * Opens and closes what lies above the current screen: dialogs under the modal object, and an
 * overlay under the canvas root. Each is instantiated from a resource named after its enum value
 * or its class. A dialog gets its callbacks first, then its data, then EnterScreen, so each step
 * can rely on the one before. An overlay slides in and out, and its object is destroyed only when
 * the outward slide ends.
 */
namespace Drovask.Game;

public sealed partial class ScreenManager
{
    /// <summary>The dialog opened last, for as long as it lives.</summary>
    public ModalScreen? currentModal
    {
        // A dialog whose object has been destroyed reads as null, so callers do not get a dead
        // one.
        get => field.IsAlive() ? field : null;
        private set;
    }

    public OverlayScreen? currentOverlay { get; private set; }

    private float CanvasHeight => canvasRoot.GetInParents<Canvas>()?.Size.Y ?? Canvas.Height;

    /// <summary>A dialog that is already open stays open, underneath.</summary>
    public void OpenModal(ModalScreen.ModalScreens modal, object? data) => Enter(CreateModal(modal.ToString()), data);

    /// <summary>Opens a dialog in place of the open one.</summary>
    public void OpenModal(ModalScreen.ModalScreens modal, object? data, Action onDismiss)
    {
        // The old dialog is destroyed directly: its LeaveScreen does not run.
        currentModal?.Owner.Destroy();
        ModalScreen dialog = CreateModal(modal.ToString());
        dialog.OnModalDisminss = onDismiss;
        Enter(dialog, data);
    }

    public void OpenModal(ModalScreen.ModalScreens modal, object? data, Action onOk, Action onCancel)
    {
        ModalScreen dialog = CreateModal(modal.ToString());
        (dialog.OnOk, dialog.OnCancel) = (onOk, onCancel);
        Enter(dialog, data);
    }

    public T OpenModal<T>()
        where T : ModalScreen
    {
        // The class name doubles as the resource name; a view that holds another kind of dialog
        // fails the cast.
        var dialog = (T)CreateModal(typeof(T).Name);
        Enter(dialog, data: null);
        return dialog;
    }

    public void DismissModal(bool alsoDestroy)
    {
        if (currentModal is not { } dialog)
            return;

        dialog.LeaveScreen();
        if (alsoDestroy)
            dialog.Owner.Destroy();
        currentModal = null;
    }

    public void OpenOverlay(OverlayScreen.OverlayScreens overlay)
    {
        if (currentOverlay?.screenType == overlay)
            return;

        currentOverlay = CreateView<OverlayScreen>($"OverlayScreens/{overlay}", canvasRoot);
        // Starts one canvas height below its resting place, so at a height of 1080 it slides from
        // Y -1080 to 0.
        currentOverlay.Owner.LocalPosition = Vector3.Down * CanvasHeight;
        currentOverlay.EnterScreen();
        Tween.LocalMove(currentOverlay.Owner, Vector3.Zero, GameScreen.ANIMATION_TIME);
    }

    public void CloseOverlay()
    {
        if (currentOverlay is not { } overlay)
            return;

        // The overlay stays current until the slide is over, so opening the same one meanwhile
        // does nothing.
        Tween.LocalMove(overlay.Owner, Vector3.Down * CanvasHeight, GameScreen.ANIMATION_TIME).Then(DestroyOverlay);
        overlay.LeaveScreen();
    }

    public void DestroyOverlay()
    {
        currentOverlay?.Owner.Destroy();
        currentOverlay = null;
    }

    private static void Enter(ModalScreen dialog, object? data)
    {
        dialog.SetObjectData(data);
        dialog.EnterScreen();
    }

    private static T CreateView<T>(string path, SceneObject parent)
        where T : class =>
        (Resources.Load<Template>(path) ?? throw new InvalidOperationException($"There is no view {path}."))
            .Instantiate(parent)
            .Require<T>();

    private ModalScreen CreateModal(string name) =>
        currentModal = CreateView<ModalScreen>($"ModalScreens/{name}", modal);
}
