namespace Drovask.Game;

/// <summary>A dialog above the current screen, made for one opening and destroyed when it is dismissed.</summary>
public abstract class ModalScreen : FinderBaseClass
{
    /// <summary>A value's name is also the name of its view resource.</summary>
    public enum ModalScreens
    {
        ModalPause = 0,
        ModalMessage = 1,
        ModalShare = 2,
        ModalLoading = 4,
    }

    public ModalScreens screenType;
    public Action? OnModalDisminss;
    public Action? OnOk;
    public Action? OnCancel;

    public virtual void EnterScreen() { }

    public virtual void LeaveScreen() { }

    public virtual void SetObjectData(object? data) { }

    public void DismissModal() => ScreenManager.Live.DismissModal(alsoDestroy: true);

    public void BringToTop() => Owner.MoveToFront();
}
