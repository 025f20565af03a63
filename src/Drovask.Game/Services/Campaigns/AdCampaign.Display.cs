namespace Drovask.Game;

// Showing the picture over everything else, in real time, and taking it away.
public sealed partial class AdCampaign
{
    private const float PhoneScale = 0.915625f;
    private const float TabletScale = 0.6861979f;
    private const float LargestPhoneInches = 6;
    private const float CloseButtonShare = 0.125f;
    private const float SmallestCloseButton = 48;
    private const float FaintestAlpha = 0.1f;

    /// <summary>Null unless it was the interstitial that stopped time.</summary>
    private static float? _savedTimeScale;

    private static SceneObject Panel => Root.interstitialPanel;
    private static SceneObject Backdrop => Panel.Parent!.Find(KorvexSDKManager.BackdropName)!;

    public static void DismissInterstitial()
    {
        // The game may have moved on underneath: to its pause dialog, or to another speed.
        if (_savedTimeScale is { } scale && GameTime.Scale == 0 && !GameManager.isGamePaused)
            GameTime.Scale = scale;
        _savedTimeScale = null;

        Root.StopAllRoutines();
        Backdrop.SetActive(false);
        Root.ShowInterstitialControls(false);
        Panel.SetActive(false);
        Root.adManager.InterstitialDismissed();
    }

    public IEnumerator<Wait> ShowInterstitial(float delay)
    {
        // The picture is made ready during the wait, and no larger than it can be shown.
        (byte[]? file, Vector2 screen) = (PrivateFiles.Read(PNGCachePath), Display.Current.Size);
        Task<(Texture, Vector2)?> loading = Runtime.InBackground(() => Load(file, screen));
        yield return Wait.RealSeconds(delay);
        if (!loading.IsCompleted)
            yield return Wait.Until(loading);

        if (loading.Result is not var (texture, size))
        {
            DropDamagedPicture();
            yield break;
        }

        Image picture = Panel.Require<Image>();
        picture.Sprite = Sprite.FromTexture(texture);
        LayOut(size);

        Root.StopAllRoutines();
        FadeIn(Backdrop.Require<Image>(), KorvexSDKManager.BackdropAlpha);
        FadeIn(picture, 1);
        Root.nerworkUtils.AnalyticsInterstitialHit(protocol, KXSDK.NetworkUtils.EventLabel.View);
    }

    /// <summary>Stops time, and fades the image in while the whole canvas grows.</summary>
    public static IEnumerator<Wait> ImageTransition(Image image, float duration, float max_alpha)
    {
        if (KorvexSDKManager.Configs.kEnablePauseOnInterstitial && GameTime.Scale > 0)
            (_savedTimeScale, GameTime.Scale) = (GameTime.Scale, 0);

        Canvas canvas = image.Owner.GetInParents<Canvas>()!;
        for (float elapsed = 0; elapsed < duration; elapsed += GameTime.RealDelta)
        {
            canvas.FixedScale = MathF.Min(KorvexSDKManager.SmallestCanvasScale + elapsed / duration, 1);
            image.Alpha = MathF.Min(FaintestAlpha + max_alpha * elapsed / duration, max_alpha);
            yield return Wait.EndOfFrame;
        }

        (canvas.FixedScale, image.Alpha) = (1, max_alpha);
        Root.ShowInterstitialControls(true);
    }

    private static (Texture Shrunk, Vector2 FullSize)? Load(byte[]? file, Vector2 screen) =>
        Texture.Decode(file) is { } full ? (full.ShrunkToFit(screen), new Vector2(full.Width, full.Height)) : null;

    private static void LayOut(Vector2 picture)
    {
        Vector2 screen = Display.Current.Size;
        bool liesAlike = picture.X < picture.Y == IsScreenPortrait;
        float scale = liesAlike && Root.GetScreenInches() > LargestPhoneInches ? TabletScale : PhoneScale;
        Vector2 room = Vector2.Truncate(screen * scale);
        float side = IsScreenPortrait ? room.X : room.Y;
        Vector2 size = picture * side / (IsScreenPortrait ? picture.X : picture.Y);

        // A picture longer than the screen would carry its close button out of reach.
        if (size.X > screen.X || size.Y > screen.Y)
            size *= MathF.Min(room.X / size.X, room.Y / size.Y);

        Panel.Require<Frame>().Size = size;
        Panel.Children[0].Require<Frame>().Size = new(MathF.Max(side * CloseButtonShare + 0.5f, SmallestCloseButton));
        Backdrop.Require<Frame>().Size = screen / KorvexSDKManager.SmallestCanvasScale;
    }

    private static void FadeIn(Image image, float alpha)
    {
        image.Owner.SetActive(true);
        Root.StartRoutine(ImageTransition(image, KorvexSDKManager.Configs.kInternalInterstitialAnimation, alpha));
    }

    /// <summary>The next launch fetches it anew.</summary>
    private void DropDamagedPicture()
    {
        Root.utils.DebugLog("Damaged picture at " + PNGCachePath);
        PrivateFiles.Delete(PNGCachePath);
        if (!Panel.ActiveSelf)
            Root.adManager.InterstitialDismissed();
    }
}
