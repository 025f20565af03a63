/*
 * Offers a picture that was captured beforehand to the platform's share service. Entering enables
 * each network's button by its availability, and a share reports the tap before it hands over the
 * picture. The callback only logs the outcome, so closing is left to DismissButton.
 */
namespace Drovask.Game;

/// <summary>The dialog that shares a picture of the result screen.</summary>
public sealed class ModalShare : ModalScreen
{
    /// <summary>
    /// ResultScreen writes its capture under this same name, so a change here moves both the
    /// writing and the sharing.
    /// </summary>
    public const string Picture = "/resultscreen.png";

    public required Button btnFacebook;
    public required Button btnTwitter;

    public override void EnterScreen()
    {
        screenType = ModalScreens.ModalShare;
        btnFacebook.Interactable = Platform.Share.IsAvailable(SocialNetwork.Facebook);
        btnTwitter.Interactable = Platform.Share.IsAvailable(SocialNetwork.Twitter);
    }

    public void ShareScreenshotOnFB()
    {
        Tap("FacebookShare");
        Platform.Share.Share(SocialNetwork.Facebook, "", Picture, FinishedSharing);
    }

    public void ShareScreenshotOnTwitter()
    {
        Tap("TwitterShare");
        // The score sits between two separately translated pieces, so the word order is fixed in
        // every language.
        string boast = $"{Localiser.Get("I scored")} {Preferences.GetInt("PlayerScore")} {Localiser.Get("In Drovask")}";
        Platform.Share.Share(SocialNetwork.Twitter, $"{boast}! #Drovask", Picture, FinishedSharing);
    }

    public void OpenEveryplayHud() => Tap("Everyplay");

    public void DismissButton() => DismissModal();

    private static void Tap(string button)
    {
        InterfaceSounds.Play(SfxManager.Type.Click);
        Platform.Analytics.Send("Tap", ("Event", button));
    }

    private static void FinishedSharing(ShareResult result)
    {
        Log.Info("Finished sharing");
        Log.Info($"Share Result = {result}");
    }
}
