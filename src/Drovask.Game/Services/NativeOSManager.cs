/*
 * Connects the game to the platform's notifications and game services. When the component starts,
 * it clears the pending notifications and schedules a single reminder through CreateNotification.
 * Signing in, showing the leaderboard and reporting scores wait for a caller, and the outcome of
 * signing in is left in GameManager.Live.isLoggedInGameServices.
 */
namespace Drovask.Game;

/// <summary>The game's dealings with the platform: tomorrow's reminder, signing in, and the leaderboard.</summary>
public sealed class NativeOSManager : Singleton<NativeOSManager>
{
    private const string Leaderboard = "Points";
    private const long SecondsToReminder = 86400;
    public const int ReminderTexts = 5;

    /// <summary>
    /// The text is looked up under "Notif" plus a random number counted from 0, so raising
    /// ReminderTexts needs a localised text for each new number. The delay counts from the moment
    /// of this call.
    /// </summary>
    public static Notification CreateNotification(long _fireAfterSec, RepeatInterval _repeatInterval) =>
        new(
            AlertBody: Localiser.Get($"Notif{Rng.Range(0, ReminderTexts)}"),
            FireDate: Platform.Clock.Now.AddSeconds(_fireAfterSec),
            RepeatInterval: _repeatInterval,
            SoundName: "Notification.mp3",
            UserInfo: new Dictionary<string, string> { ["data"] = "custom data" },
            Ios: new(HasAction: false, AlertAction: "alert action"),
            Android: new(ContentTitle: AppIdentity.ProductName, TickerText: AppIdentity.ProductName)
        );

    public void InitializeGameCenter() =>
        Platform.GameServices.SignIn(error =>
        {
            if (error is null)
            {
                Log.Info("Sign-In Successfully");
                Log.Info("Local User Details : " + Platform.GameServices.LocalUser);
            }
            else
            {
                Log.Info("Sign-In Failed with error " + error);
            }
            GameManager.Live.isLoggedInGameServices = error is null;
        });

    public void OpenGameCenter() =>
        Platform.GameServices.ShowLeaderboard(Leaderboard, () => Log.Info("Closed leaderboard UI."));

    public void SaveScore(int score)
    {
        if (Platform.GameServices.IsAvailable)
            Platform.GameServices.ReportScore(Leaderboard, score);
    }

    protected override void OnCreate() => _instance = this;

    protected override void OnStart()
    {
        INotifications notifications = Platform.Notifications;
        // Clearing first keeps reminders from piling up: a launch 20 hours after the last one
        // drops the reminder due in 4 hours and sets a new one 24 hours ahead.
        notifications.CancelAll();
        notifications.Register(NotificationTypes.Badge | NotificationTypes.Sound | NotificationTypes.Alert);
        notifications.Schedule(CreateNotification(SecondsToReminder, RepeatInterval.None));
    }
}
