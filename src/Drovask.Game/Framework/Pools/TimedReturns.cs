using System.Diagnostics.CodeAnalysis;

namespace Drovask.Game;

/// <summary>
/// Things lent from a pool, each to be handed back at a moment of game time, in the order in which they fall due and,
/// among those due together, in the order in which they were lent. Unlike a routine for each, it takes no memory per
/// loan once it has grown to the most that are out at once.
/// </summary>
public sealed class TimedReturns<T>
{
    private readonly record struct Loan(T Item, float Due);

    private readonly List<Loan> loans = [];

    public int Count => loans.Count;

    /// <param name="seconds">Of game time, which stands still while the time scale is 0.</param>
    public void Lend(T item, float seconds)
    {
        var loan = new Loan(item, GameTime.Now + seconds);
        int place = loans.Count;
        while (place > 0 && loans[place - 1].Due > loan.Due)
            place--;
        loans.Insert(place, loan);
    }

    /// <summary>The earliest loan that is due by now, taken off the list.</summary>
    public bool TryTakeDue([MaybeNullWhen(false)] out T item)
    {
        if (loans.Count == 0 || loans[0].Due > GameTime.Now)
        {
            item = default;
            return false;
        }

        item = loans[0].Item;
        loans.RemoveAt(0);
        return true;
    }

    public void Clear() => loans.Clear();
}
