using System.Text.Json;

namespace Drovask.Workbench;

/// <summary>
/// The real game in a small window, playing by itself until it is killed. It prints a <see cref="Report"/> of what it
/// found on the disk, and another in each frame that changes anything.
/// </summary>
public static class Victim
{
    /// <summary>The splash and the slot machine's show are hurried along.</summary>
    private const float Haste = 20;

    public static int Play(string folder, bool buys)
    {
        using var game = new DesktopGame(new LaunchOptions { DataDirectory = folder, Size = new Vector2(320, 240) });
        Report? last = null;
        void Tell()
        {
            bool isPlaying =
                GameManager.gameStatus != GameManager.GameStatus.Start
                || ScreenManager.Instance?.currentScreen is GiftScreen;
            if (last?.Progress != Progress.Now || last.IsPlaying != isPlaying)
                Console.WriteLine(
                    JsonSerializer.Serialize(last = new Report(DateTime.UtcNow, Progress.Now, isPlaying))
                );
        }

        Tell();
        // Saving is the last thing in a frame, so nothing reaches the disk untold.
        game.Runtime.Drawing += Tell;
        Preferences.SetInt(GameManager.BatterySaverKey, 1);
        return game.Run(afterFrame: Script(buys).GetEnumerator().MoveNext);
    }

    /// <summary>Each yield lets one frame be played and shown.</summary>
    private static IEnumerable<bool> Script(bool buys)
    {
        GameTime.Scale = Haste;
        while (SceneSet.Current.Active.Index != (int)GameManager.GameScene.Desert)
            yield return true;

        if (buys)
        {
            GameManager.Live.playerCash += 20 * GameParams.coinsForNewItem;
            ScreenManager.Live.ChangeScreen(GameScreens.Gift);
            GameTime.Scale = Haste;
        }
        else
        {
            InGameScreen.Instance.StartGame();
        }

        while (true)
        {
            yield return true;
            (ScreenManager.Live.currentScreen as GiftScreen)?.GetItem();
        }
    }

    public sealed record Report(DateTime Time, Progress Progress, bool IsPlaying);
}
