/*
 * Works out, for one kind of item, the display order and the availability of each id from the
 * rarities and two stored id lists. Order has to run first and only once, since it appends to the
 * lists that the other methods index by item id. ApplyUnlocks then turns locked items into
 * winnable ones, and ApplyOwnership turns owned ones into Available; both may run again after a
 * change.
 */
namespace Drovask.Game;

public partial class ItemManager
{
    /// <summary>The order and availability of one kind of item. While the game runs, availability only rises.</summary>
    private sealed class Shelf(StoredIdList owned, StoredIdList unlocked)
    {
        public List<int> Ordered { get; } = [];
        public List<int> GroupEnds { get; } = [];
        public List<ItemAvailability> Availability { get; } = [];

        public int OwnedCount => Availability.Count(state => state == ItemAvailability.Available);

        /// <summary>
        /// An id outside the catalogue matches no state, so a stray stored id is ignored by
        /// ApplyUnlocks.
        /// </summary>
        public bool Is(int id, ItemAvailability state) =>
            id >= 0 && id < Availability.Count && Availability[id] == state;

        public void Order(Rarity[] rarities)
        {
            // The sort is stable, so ids stay ascending within a rarity. Rarities Common, Rare,
            // Common give the order 0, 2, 1 and the single group end 1; the end of the last group
            // is not recorded.
            Ordered.AddRange(Enumerable.Range(0, rarities.Length).OrderBy(id => rarities[id]));

            Rarity group = Rarity.Common;
            foreach ((int position, int id) in Ordered.Index())
            {
                if (rarities[id] != group)
                    GroupEnds.Add(position - 1);
                group = rarities[id];
            }

            foreach (Rarity rarity in rarities)
                Availability.Add(rarity == Rarity.Mysterious ? ItemAvailability.Locked : ItemAvailability.NotAvailable);
        }

        public void Unlock(int id)
        {
            if (!Is(id, ItemAvailability.Locked))
                return;

            unlocked.Append(id);
            ApplyUnlocks();
        }

        public void ApplyUnlocks()
        {
            foreach (int id in unlocked.Read())
            {
                if (Is(id, ItemAvailability.Locked))
                    Availability[id] = ItemAvailability.NotAvailable;
            }
        }

        /// <param name="ownEverything">This kind's developer switch. With both on, the gift is stored as well.</param>
        public void ApplyOwnership(bool ownEverything)
        {
            if (Cheats.UnlockedEverything)
                owned.Reset();

            // Read after the reset, so with the global switch on, the stored list becomes the
            // initial ids plus each missing one, once. With only this kind's switch on, the items
            // open in memory and nothing is stored.
            List<int> ids = owned.Read();
            for (int id = 0; id < Availability.Count; id++)
            {
                if (ownEverything || ids.Contains(id))
                    Availability[id] = ItemAvailability.Available;
                if (Cheats.UnlockedEverything && !ids.Contains(id))
                    owned.Append(id);
            }
        }

        public void WriteToLog(string[] names)
        {
            foreach ((int id, ItemAvailability state) in Availability.Index())
                Log.Info($"{id + 1} - {names[id]} - {state}");
        }
    }
}
