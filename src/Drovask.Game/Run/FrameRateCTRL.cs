namespace Drovask.Game;

/// <summary>Watches the frame rate during a run, and switches to low quality after a slow one.</summary>
public sealed class FrameRateCTRL : Singleton<FrameRateCTRL>, IPUpdate
{
    private readonly List<float> _rates = [];
    private int m_frameCounter;
    private float m_timeCounter;
    private bool watching;

    /// <summary>Seconds in one measuring window.</summary>
    public float m_refreshTime = 0.5f;

    public int minFPS;

    /// <summary>The mean frame rate of the last check.</summary>
    public static int Average { get; private set; }

    public float m_lastFramerate { get; private set; }

    public void StartCheck()
    {
        if (Preferences.GetInt(GameManager.BatterySaverKey) != 0)
            return;

        _rates.Clear();

        // A run restarted from the pause dialog never stopped its check.
        if (!watching)
            DefaultPUpdate.AddDynamicPUpdate(this);
        watching = true;
    }

    /// <summary>
    /// Judges only the readings of this run: a run that was not watched, or that ended before its first reading, says
    /// nothing of the device, and must not overrule what the player chose meanwhile.
    /// </summary>
    public void StopCheck()
    {
        bool hasReadings = watching && _rates.Count > 0;
        if (watching)
            DefaultPUpdate.RemoveDynamicPUpdate(this);
        watching = false;
        if (!hasReadings)
            return;

        Average = Maths.RoundToInt(_rates.Average());
        if (Average >= minFPS)
            return;

        GameManager.Live.LowQualitySettings();
        if (GameManager.CheckLoadedScene(GameManager.GameScene.Arena))
            Arena.Live.CheckLights();
        CameraScript.Live.CheckActiveEffect();
    }

    public void PUpdate()
    {
        // Frames of the pause dialog take no game time, and counting them would hide a slow run.
        if (GameTime.Scale == 0)
            return;

        if (m_timeCounter < m_refreshTime)
        {
            m_timeCounter += GameTime.Delta;
            m_frameCounter++;
            return;
        }

        m_lastFramerate = m_frameCounter / m_timeCounter;
        _rates.Add(m_lastFramerate);
        (m_frameCounter, m_timeCounter) = (0, 0);
    }
}
