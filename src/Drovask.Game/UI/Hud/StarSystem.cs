namespace Drovask.Game;

/// <summary>The HUD's row of skulls, which grows and flashes at each new level of threat.</summary>
public sealed class StarSystem : Component
{
    private const int Flashes = 3;
    private const float FlashSeconds = 0.3f;
    private const float FillPerGrade = 0.05f;

    public required SceneObject[] starObj;
    public required Frame starPanelTrans;
    public required Image barImg;
    public float panelHeight = 40;

    /// <summary>The width of one skull's place.</summary>
    public float panelSize = 50;

    public float skullAlertVolume = 0.25f;

    private CanvasGroup _canvasGroup = null!;

    /// <summary>Null until the first run shows the row.</summary>
    public static StarSystem? Instance { get; private set; }

    /// <summary>Shows the skull of that index, beside those already there.</summary>
    public void UpdateStars(int star)
    {
        int grade = GameManager.Live.playerStars;
        barImg.Fill = (grade + 1) * FillPerGrade;
        starPanelTrans.Size = new Vector2(panelSize * (grade / 2 + 1), panelHeight);
        starObj[star].SetActive(true);
        if (!IsRunning)
            return;

        StopAllRoutines();
        StartRoutine(Flash());
    }

    protected override void OnCreate()
    {
        barImg.Fill = 0;
        _canvasGroup = Owner.Require<CanvasGroup>();
        Instance = this;
    }

    protected override void OnEnable()
    {
        foreach (SceneObject skull in starObj)
            skull.SetActive(false);
        UpdateStars(0);
    }

    private IEnumerator<Wait> Flash()
    {
        for (int flash = 0; flash < Flashes; flash++)
        {
            _canvasGroup.Alpha = 0;
            yield return Wait.Seconds(FlashSeconds);
            _canvasGroup.Alpha = 1;
            InterfaceSounds.Play(SfxManager.Type.SkullAlert, skullAlertVolume, variablePitch: false);
            yield return Wait.Seconds(FlashSeconds);
        }
    }
}
