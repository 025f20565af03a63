namespace Drovask.Engine;

public sealed partial class ParticleSystem
{
    /// <summary>
    /// Effects are made, switched off and destroyed all through a chase, and each would otherwise take a new ring and
    /// double it as it fills. A system that is switched off or destroyed leaves its ring here for the next one, on the
    /// same thread as its game.
    /// </summary>
    private static class RingShelf
    {
        /// <summary>Particles kept in rings of one length, about a megabyte; past that a ring goes to the collector.</summary>
        private const int MostParticlesOfOneLength = 16 * 1024;

        [ThreadStatic]
        private static Dictionary<int, Stack<Particle[]>>? shelves;

        public static Particle[] Take(int length) =>
            shelves?.GetValueOrDefault(length) is { Count: > 0 } shelf ? shelf.Pop() : new Particle[length];

        public static void Leave(Particle[] ring)
        {
            if (ring.Length == 0)
                return;

            shelves ??= [];
            if (!shelves.TryGetValue(ring.Length, out Stack<Particle[]>? shelf))
                shelves[ring.Length] = shelf = new Stack<Particle[]>();
            if ((shelf.Count + 1) * ring.Length <= MostParticlesOfOneLength)
                shelf.Push(ring);
        }
    }
}
