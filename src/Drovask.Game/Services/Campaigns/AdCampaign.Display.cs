namespace Drovask.Game;

// Showing the picture over everything else, in real time, and taking it away.
public sealed partial class AdCampaign
{
    private const float FaintestAlpha = 0.1f;

    /// <summary>Null unless it was the interstitial that stopped time.</summary>
    private static float? _savedTimeScale;

    private static SceneObject Panel => Root.interstitialPanel;
    private static SceneObject Backdrop => Panel.Parent!.Find(KorvexSDKManager.BackdropName)!;
    private static InterstitialLayout Layout => new(Display.Current.Size, IsScreenPortrait, Root.GetScreenInches());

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
        (byte[]? file, InterstitialLayout layout) = (PrivateFiles.Read(PNGCachePath), Layout);
        Task<(Sprite, Vector2)?> loading = Runtime.InBackground(() => Load(file, layout));
        yield return Wait.RealSeconds(delay);
        if (!loading.IsCompleted)
            yield return Wait.Until(loading);

        if (loading.Result is not var (sprite, size))
        {
            DropDamagedPicture();
            yield break;
        }

        Image picture = Panel.Require<Image>();
        picture.Sprite = sprite;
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

    /// <summary>Runs in the background, and leaves a frame nothing to do but draw.</summary>
    private static (Sprite Shrunk, Vector2 FullSize)? Load(byte[]? file, InterstitialLayout layout)
    {
        if (Texture.Decode(file) is not { } full)
            return null;

        var size = new Vector2(full.Width, full.Height);
        Sprite sprite = Sprite.FromTexture(full.ShrunkToFit(layout.For(size).Picture));
        sprite.TextureFor(size, density: 1);
        return (sprite, size);
    }

    private static void LayOut(Vector2 fullSize)
    {
        (Panel.Require<Frame>().Size, Panel.Children[0].Require<Frame>().Size) = Layout.For(fullSize);
        Backdrop.Require<Frame>().Size = Display.Current.Size / KorvexSDKManager.SmallestCanvasScale;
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
