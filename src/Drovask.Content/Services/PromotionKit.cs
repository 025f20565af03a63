/*
 * Assembles the KorvexSDK object with its components and supplies the close picture and key hints
 * that its interstitial uses. Build registers both resources before adding the manager, so they
 * can be found from its first moment.
 */
namespace Drovask.Content;

/// <summary>The promotion kit's object, and the pieces of its interstitial that are ours to draw.</summary>
public static class PromotionKit
{
    private static readonly Template Hints = new("Interstitial Hints", BuildHints);

    public static void Build(KXAppConstants.Configs settings)
    {
        Resources.Register(KorvexSDKManager.CloseSprite, () => Pictures.Named("services/close"));
        Resources.Register(KorvexSDKManager.HintsTemplate, () => Hints);

        var kit = new SceneObject("KorvexSDK");
        kit.Add(new KorvexSDKManager());
        kit.Add(new KXAppConstants { configs = settings });
        kit.Add(new KXSDK.Utils());
        kit.Add(new KXSDK.NetworkUtils());
        kit.Add(
            new KXNativePopup { okButton = Localiser.Get("Dialog/Ok"), cancelButton = Localiser.Get("Dialog/Cancel") }
        );
    }

    private static void BuildHints(SceneObject root)
    {
        // This is one below Level.Alert, so an alert still covers the hints, and they cover every
        // other level.
        root.Add(new Canvas { SortingOrder = short.MaxValue });
        root.AddFooter(Hint.Confirm with { Term = "Hints/Open" }, Overlays.CloseHint);
    }
}
