namespace Drovask.Game;

/// <summary>The game's one placement of rewarded videos.</summary>
public static class RewardedVideo
{
    private const string Placement = "rewardedVideo";

    public static bool IsReady => Platform.Videos.IsReady(Placement);

    public static void Show(Action<VideoResult> done) => Platform.Videos.Show(Placement, done);
}
