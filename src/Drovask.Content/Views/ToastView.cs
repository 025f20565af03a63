namespace Drovask.Content;

/// <summary>The toast, low in the middle where it covers neither the car nor the menu's buttons.</summary>
public static class ToastView
{
    public static void AddTo(SceneObject canvas)
    {
        Image plate = canvas.AddImage("Toast", Place.Bottom(0, 176, 540, 62), Plates.Striped(Hues.Charcoal));
        plate.Owner.Add(
            new ModalManager
            {
                messageAlpha = plate.Owner.Add(new CanvasGroup { Alpha = 0 }),
                rectTransform = plate.Frame,
                messageTxt = plate.Owner.AddLabel("Message", Place.Inset(44, 6, 44, 11), "", 32, Hues.Hazard),
            }
        );
        plate.Owner.Add(new SaveNotice());
    }
}
