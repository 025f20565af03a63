namespace Drovask.Game;

public sealed partial class Mission
{
    /// <summary>This run's count for one target of a live mission. Its two actions are set while it is bound.</summary>
    public sealed class TargetStatus
    {
        public int Counter { get; set; }
        public Action? Updated { get; set; }
        public Action? Fail { get; set; }

        public void IncreaseCounter() => IncreaseCounter(1);

        public void IncreaseCounter(int amount)
        {
            if (GameManager.gameStatus != GameManager.GameStatus.During || GameManager.isGamePaused)
                return;

            Counter += amount;
            Updated?.Invoke();
        }

        public void Failed() => Fail?.Invoke();
    }
}
