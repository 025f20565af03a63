namespace Drovask.Fakes;

/// <summary>
/// A device that keeps its saves in memory and notes what the game asks of it. It outlives a launch: hand the same one
/// to the next launch to relaunch.
/// </summary>
public sealed class FakeDevice
    : ISaveMedium,
        IClock,
        IHttp,
        ILinks,
        IAnalytics,
        IVideos,
        IShare,
        IReviewPrompt,
        IGameServices,
        INotifications,
        IAlerts,
        IReachability
{
    public DeviceInfo Info { get; set; } = new() { OperatingSystem = "Linux" };

    /// <summary>What is "on disk": seed it before a launch, read it after one.</summary>
    public SaveData Saved { get; set; } = new();

    /// <summary>Moves with the frames; add to it to let hours pass.</summary>
    public DateTime Now { get; set; } = new(2030, 3, 4, 12, 0, 0, DateTimeKind.Local);

    public DateTime CorrectedNow => Now;

    /// <summary>Makes each snapshot miss the disk, as a full one would, until it is cleared.</summary>
    public bool SavingFails { get; set; }

    public bool VideoReady { get; set; } = true;
    public VideoResult VideoOutcome { get; set; } = VideoResult.Finished;

    /// <summary>Answers the game's requests. By default there is no network.</summary>
    public Func<string, Task<HttpReply>> Web { get; set; } = _ => Task.FromResult(HttpReply.Failure("offline"));

    public bool IsOnline { get; set; } = true;
    public bool HasGameServices { get; set; } = true;

    /// <summary>What signing in fails with; null lets it succeed.</summary>
    public string? SignInError { get; set; }

    public List<string> Requests { get; } = [];
    public List<string> OpenedLinks { get; } = [];
    public List<(string Name, Dictionary<string, object> Values)> Events { get; } = [];
    public List<(SocialNetwork Network, string Text, string Picture)> Shares { get; } = [];
    public int ReviewPrompts { get; private set; }
    public List<(string Leaderboard, int Score)> ReportedScores { get; } = [];
    public List<string> ShownLeaderboards { get; } = [];
    public NotificationTypes RegisteredNotifications { get; private set; }
    public List<Notification> PendingNotifications { get; } = [];
    public List<(Alert Alert, Action<AlertButton> Answer)> Alerts { get; } = [];

    private bool lastWriteFailed;

    bool IGameServices.IsAvailable => HasGameServices;
    string IGameServices.LocalUser => "Tester";

    public PlatformServices Services =>
        new()
        {
            Device = Info,
            Saves = this,
            Clock = this,
            Http = this,
            Links = this,
            Analytics = this,
            Videos = this,
            Share = this,
            Review = this,
            GameServices = this,
            Notifications = this,
            Alerts = this,
            Reachability = this,
        };

    /// <summary>Stores a preference (an int or a string) for the next launch to find.</summary>
    public FakeDevice With(string key, object value)
    {
        Saved.Preferences[key] = value;
        return this;
    }

    SaveData ISaveMedium.Read() => Saved.Copy();

    void ISaveMedium.Write(SaveData snapshot)
    {
        lastWriteFailed = SavingFails;
        if (!SavingFails)
            Saved = snapshot;
    }

    void ISaveMedium.Flush() { }

    bool ISaveMedium.Failing => lastWriteFailed;

    Task<HttpReply> IHttp.Get(string url)
    {
        Requests.Add(url);
        return Web(url);
    }

    void ILinks.Open(string url) => OpenedLinks.Add(url);

    void IAnalytics.Send(string name, params (string Key, object Value)[] values) =>
        Events.Add((name, values.ToDictionary()));

    void IVideos.Start(string gameId) { }

    bool IVideos.IsReady(string placement) => VideoReady;

    void IVideos.Show(string placement, Action<VideoResult> done) => done(VideoOutcome);

    bool IShare.IsAvailable(SocialNetwork network) => true;

    void IShare.Share(SocialNetwork network, string text, string picture, Action<ShareResult> done)
    {
        Shares.Add((network, text, picture));
        done(ShareResult.Closed);
    }

    void IReviewPrompt.ShowNow() => ReviewPrompts++;

    void IGameServices.SignIn(Action<string?> done) => done(SignInError);

    void IGameServices.ReportScore(string leaderboard, int score) => ReportedScores.Add((leaderboard, score));

    void IGameServices.ShowLeaderboard(string leaderboard, Action closed)
    {
        ShownLeaderboards.Add(leaderboard);
        closed();
    }

    void INotifications.CancelAll() => PendingNotifications.Clear();

    void INotifications.Register(NotificationTypes types) => RegisteredNotifications = types;

    void INotifications.Schedule(Notification notification) => PendingNotifications.Add(notification);

    void IAlerts.Show(Alert alert, Action<AlertButton> answered) => Alerts.Add((alert, answered));
}
