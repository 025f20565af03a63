/*
 * Carries the manager's live state and the tiles' preference keys into two records on disk, and
 * back again. Save builds its record from the preferences on each call, so a tile has to write its
 * keys before Save runs. The countdown goes to a file of its own through SaveTimer, apart from the
 * list of boosts. Load gives the manager its found flag, name and type, and sets the tiles' states
 * only while the screen is open.
 */
using static Drovask.Game.SelectedConsumable;

namespace Drovask.Game;

/// <summary>Writes and reads the two boost files. A damaged file counts as missing.</summary>
public sealed class SaveAndLoadConsumableData : Singleton<SaveAndLoadConsumableData>
{
    private const string DataFile = "/consumableData.dat";
    private const string TimerFile = "/consumableTimerData.dat";

    /// <summary>Kept, since it is written on every frame of a boost.</summary>
    private readonly SaveManager timerRecord = new();

    private static ConsumableManager Boosts => ConsumableManager.Live;

    public void Save()
    {
        var record = new SaveManager { type = Boosts.activeType };
        foreach (ConsumableManager.Consumable entry in Boosts.consumables)
        {
            if (Preferences.HasString(entry.AvailableKey))
                record.availables.Add(entry.KeyText);
            // At most one boost is recorded as running: the first in catalogue order that has an
            // active key.
            if (Preferences.HasString(entry.ActiveKey) && !record.activeFound)
                (record.active, record.activeName, record.activeFound) = (entry.KeyText, entry.KeyText, true);
        }
        PrivateFiles.WriteRecord(DataFile, record);
    }

    public void SaveTimer()
    {
        timerRecord.timer = Boosts.timer;
        timerRecord.oldDate = Platform.Clock.Now;
        timerRecord.differenceTime = Boosts.timeDifference;
        PrivateFiles.WriteRecord(TimerFile, timerRecord);
    }

    public void Load()
    {
        if (PrivateFiles.ReadRecord<SaveManager>(DataFile) is not { } record)
            return;

        Boosts.activeConsumableFound = record.activeFound;

        // The toast of a boost that has just ended still needs its name.
        Boosts.activeName = record.activeName ?? Boosts.activeName;
        if (Boosts.isScreenOpen)
            RestoreTiles(record);
        Boosts.activeType = record.type;
        Boosts.CheckActiveConsumable(checkingSpawn: false);
    }

    public void LoadTimer()
    {
        if (PrivateFiles.ReadRecord<SaveManager>(TimerFile) is not { } record)
            return;

        Boosts.timer = record.timer;
        Boosts.dateOnQuit = record.oldDate;
        // With a boost on file, the stored gap replaces the one in memory. Failing that, an
        // expired boost drops the remainder just read and gets the full duration.
        if (Boosts.activeConsumableFound)
            Boosts.timeDifference = record.differenceTime;
        else if (Boosts.isConsumableExpired)
            Boosts.timer = Boosts.timerDuration;
    }

    protected override void OnCreate() => _instance = this;

    /// <summary>
    /// SetState also rewrites the tile's preference keys, and for the active tile it sets the
    /// manager's running flag. A tile that the record does not name keeps its state.
    /// </summary>
    private static void RestoreTiles(SaveManager record)
    {
        foreach (SelectedConsumable tile in Boosts.Tiles)
        {
            if (tile.Entry.KeyText == record.active)
                tile.SetState(ItemState.Active);
            else if (record.availables.Contains(tile.Entry.KeyText))
                tile.SetState(ItemState.Available);
        }
    }
}
