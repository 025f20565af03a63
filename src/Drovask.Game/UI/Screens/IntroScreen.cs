namespace Drovask.Game;

/// <summary>The splash: the maker's logo, the game's logo, then the main scene.</summary>
public sealed class IntroScreen : Component
{
    private const int MainSceneIndex = 1;

    public required Image logoZQImg;
    public required Image logoGameImg;

    /// <summary>Seconds for each logo.</summary>
    public float changeChrono = 3;

    protected override void OnCreate() => ShowGameLogo(false);

    protected override void OnStart() => StartRoutine(Play());

    private IEnumerator<Wait> Play()
    {
        yield return Wait.Seconds(changeChrono);
        ShowGameLogo(true);
        yield return Wait.Seconds(changeChrono);
        SceneSet.Current.Load(MainSceneIndex);
    }

    private void ShowGameLogo(bool shown)
    {
        logoZQImg.Owner.SetActive(!shown);
        logoGameImg.Owner.SetActive(shown);
    }
}
