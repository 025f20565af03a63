namespace Drovask.TestKit;

/// <summary>How a launch begins.</summary>
public sealed record Setup
{
    /// <summary>Hand one device to several launches to relaunch on the same storage.</summary>
    public FakeDevice Device { get; init; } = new();

    public int Seed { get; init; } = 1;
    public Vector2 ScreenSize { get; init; } = new(1280, 720);
    public int? Car { get; init; }
    public int? Gear { get; init; }
    public GameManager.GameScene Map { get; init; } = GameManager.GameScene.Desert;
    public GameSettings Settings { get; init; } = new();

    /// <summary>Begins at the first frame of the splash, instead of in the menu.</summary>
    public bool FromSplash { get; init; }

    /// <summary>
    /// Videos, alerts, the leaderboard and the review prompt are shown in the window, and the reminder is kept among the
    /// private files, as on the desktop.
    /// </summary>
    public bool ShowsServices { get; init; }

    /// <summary>What the host does where a pause can be afforded, for a launch that measures as the desktop plays.</summary>
    public Action? ReclaimMemory { get; init; }

    /// <summary>What the host does between maps, for a launch that measures memory as the desktop uses it.</summary>
    public Action? ReclaimAllMemory { get; init; }

    internal PlatformServices Services =>
        ShowsServices
            ? Device.Services with
            {
                Videos = new HouseReel(),
                Alerts = new WindowAlerts(),
                GameServices = new LocalGameServices(),
                Review = new ReviewPrompt(Settings.Links.Store),
                Notifications = new StoredReminder(),
            }
            : Device.Services;
}
