namespace Drovask.Game;

/// <summary>A panel of texts to write to while looking into the boosts' timers.</summary>
public sealed class DateDebugger : Singleton<DateDebugger>
{
    public Label? savedDate;
    public Label? loadedDate;
    public Label? currentDate;
    public Label? timeSpan;
    public Label? activeConsumable;
    public Label? activeType;
    public Label? isConsumableActive;
    public Label? ActiveConsumableFound;
    public Label? ActiveKey;
}
