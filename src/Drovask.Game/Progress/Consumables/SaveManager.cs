using MemoryPack;

namespace Drovask.Game;

/// <summary>The record of both boost files. Each file leaves the other's fields at their initial values.</summary>
[MemoryPackable]
public sealed partial class SaveManager
{
    public List<string> availables = [];
    public string? active;
    public string? activeName;
    public ConsumableManager.Consumables type;
    public bool activeFound;
    public TimeSpan differenceTime;
    public float timer;
    public DateTime oldDate;
}
