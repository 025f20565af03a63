using MemoryPack;

namespace Drovask.Content;

/// <summary>A leaderboard as it is kept among the private files: the best scores reported on this computer, highest first.</summary>
[MemoryPackable]
public sealed partial record LocalBoard(LocalBoard.Entry[] Entries)
{
    public const int Places = 7;

    /// <summary>An empty board when the file is missing or damaged.</summary>
    public static LocalBoard Read(string id) => PrivateFiles.ReadRecord<LocalBoard>(FileOf(id)) ?? new([]);

    /// <summary>Of equal scores the earlier one stays.</summary>
    public static void Enter(string id, Entry entry)
    {
        IEnumerable<Entry> ranked = Read(id)
            .Entries.Append(entry)
            .DistinctBy(kept => kept.Score)
            .OrderByDescending(kept => kept.Score);
        PrivateFiles.WriteRecord(FileOf(id), new LocalBoard([.. ranked.Take(Places)]));
    }

    private static string FileOf(string id) => $"leaderboard-{id}.dat";

    /// <summary>A score, with the day, the car and the map on which it was reached.</summary>
    [MemoryPackable]
    public sealed partial record Entry(int Score, DateTime Date, int Car, GameManager.GameScene Map);
}
