namespace Drovask.TestKit;

/// <summary>What a soak has been through. It holds only .NET's own types, so that every launch writes to the same one.</summary>
public sealed class SoakRecord
{
    private const int MovesKept = 12;

    private readonly Queue<string> moves = [];

    /// <summary>By kind (screens, buttons, cars, ...), how often each was met.</summary>
    public SortedDictionary<string, SortedDictionary<string, int>> Met { get; } = [];

    /// <summary>By count, the most that it has grown within one launch.</summary>
    public SortedDictionary<string, long> Growth { get; } = [];

    public double Seconds { get; private set; }
    public double SecondsDriving { get; private set; }

    /// <summary>The player's last few moves, oldest first.</summary>
    public IEnumerable<string> LastMoves => moves;

    public void AddTime(float seconds, bool isDriving)
    {
        Seconds += seconds;
        SecondsDriving += isDriving ? seconds : 0;
    }

    public void Meet(string kind, object what)
    {
        Met.TryAdd(kind, []);
        Met[kind][$"{what}"] = Met[kind].GetValueOrDefault($"{what}") + 1;
    }

    public void NoteMove(string move)
    {
        moves.Enqueue(move);
        if (moves.Count > MovesKept)
            moves.Dequeue();
    }
}
