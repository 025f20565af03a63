/*
 * Checks the game from inside its frames: the constructor adds Check to Stepped, so a failure is
 * thrown while a move is still stepping. Between frames it keeps how long each rule has been
 * broken, the run as it stood in a pause, and the items won so far. The owned set belongs to the
 * caller and outlives the launch, which is how a loss between launches is noticed. CountEverything
 * and ForgiveLastSecond are not part of the frame check and have to be called at the right moment.
 */
using static Drovask.Game.GameManager;

namespace Drovask.TestKit;

/// <summary>Looks at the game after every frame, and throws a <see cref="SoakFailure"/> at whatever must never be.</summary>
public sealed partial class Watchdog
{
    private readonly GameDriver game;
    private readonly HashSet<string> owned;
    private readonly SoakRecord record;
    /// <summary>
    /// Seconds for which each rule has been broken without a break, at the same index as in Rules.
    /// </summary>
    private readonly float[] wrongFor = new float[Rules.Length];
    /// <summary>
    /// The time is when CheckItems first saw the item, which can be several frames after it was
    /// won.
    /// </summary>
    private readonly List<(string Item, float Time)> gains = [];
    private readonly Dictionary<GameScene, Census> firstCounts = [];
    private (float Damage, int Score)? runWhenPaused;

    /// <param name="owned">What the player had in earlier launches. Whatever is won is added.</param>
    public Watchdog(GameDriver game, HashSet<string> owned, SoakRecord record)
    {
        (this.game, this.owned, this.record) = (game, owned, record);
        game.Stepped += Check;
    }

    /// <summary>Call in the quiet menu: compares all that the game holds with its first time on this map.</summary>
    public void CountEverything()
    {
        CheckPoses(SceneSet.Current.FindObjects(_ => true));
        var census = new Census(game.Runtime);
        if (census.StrayListeners.Count > 0)
            throw new SoakFailure($"Stray listeners: {string.Join(", ", census.StrayListeners)}.");

        // TryAdd keeps an earlier census, so the first visit to a map is compared with itself and
        // shows no growth.
        firstCounts.TryAdd(LoadedGameScene, census);
        Census first = firstCounts[LoadedGameScene];
        foreach ((string name, Func<Census, long> count, long allowance) in Counts)
        {
            long growth = count(census) - count(first);
            // Stored before the limit is tested, so the record also has the growth that fails.
            // With 300 bodies at first and 200 allowed, 500 pass and 501 throw.
            record.Growth[name] = Math.Max(record.Growth.GetValueOrDefault(name), growth);
            if (growth > allowance)
                throw new SoakFailure(
                    $"The {name} on {LoadedGameScene} grew by {growth}: {census.GrowthSince(first)}."
                );
        }
    }

    /// <summary>For a launch that ends without a word: what it won in its last second may be gone in the next.</summary>
    public void ForgiveLastSecond() =>
        owned.ExceptWith(gains.Where(gain => gain.Time > GameTime.RealNow - 1).Select(gain => gain.Item));

    private static void CheckPoses(IEnumerable<SceneObject> objects)
    {
        foreach (SceneObject item in objects)
        {
            // One NaN or infinite component spoils the whole sum, so a single test covers
            // position, rotation and scale.
            if (
                !float.IsFinite(
                    item.Position.LengthSquared() + item.Rotation.LengthSquared() + item.LocalScale.Length()
                )
            )
                throw new SoakFailure($"The pose of {item.Name} is not a number.");
        }
    }

    private void Check()
    {
        game.ThrowOnLoggedError();
        // Emptied only after the errors have been looked at; the other way round they would be
        // lost. Each check then sees just what was logged since the last one.
        lock (game.Log)
            game.Log.Clear();
        CheckPoses([game.Car.Owner, MainCamera.Owner, .. game.Enemies.Select(enemy => enemy.Owner)]);
        CheckRules();
        CheckStillness();
        // Other objects than the car, the camera and the enemies are looked at only here, so a bad
        // pose among them can go unseen for up to 199 frames.
        if (GameTime.FrameCount % 200 == 0)
            CheckPoses(SceneSet.Current.FindObjects(_ => true));
        if (GameTime.FrameCount % 10 == 0)
            CheckItems();
    }

    private void CheckRules()
    {
        foreach ((int index, Rule rule) in Rules.Index())
        {
            // An interstitial stops time, and with it whatever would have put things right.
            bool isBroken = (rule.Seconds == 0 || !game.IsCovered) && rule.IsBroken(game);
            // The time is compared before this frame is added. A rule of 0 s therefore fails at
            // once, while one of 0.2 s at frames of 0.12 s sees 0, 0.12 and 0.24, and throws in
            // the third.
            if (isBroken && wrongFor[index] >= rule.Seconds)
            {
                throw new SoakFailure(
                    $"{rule.Fault} ({game.Screen}, {gameStatus}, {LoadedGameScene}, time scale {GameTime.Scale})."
                );
            }
            // One good frame sets the timer back to zero, so short lapses do not add up.
            wrongFor[index] = isBroken ? wrongFor[index] + GameTime.RealDelta : 0;
        }
    }

    private void CheckStillness()
    {
        (float, int) run = (game.Manager.carDamage, game.Manager.playerScore);
        // Needs a pause in the previous check as well, so what changed in the frame that began the
        // pause is not held against it.
        if (isGamePaused && GameTime.Delta == 0 && runWhenPaused is { } before && run != before)
            throw new SoakFailure($"Damage and score went from {before} to {run} during a pause.");
        runWhenPaused = isGamePaused ? run : null;
    }

    private void CheckItems()
    {
        StoredIdList[] lists =
        [
            ItemLists.CarsOwned,
            ItemLists.GearsOwned,
            ItemLists.CarsUnlocked,
            ItemLists.GearsUnlocked,
        ];
        // The key of the list is part of the entry, which keeps the same id apart in the lists of
        // cars and gears, owned and unlocked.
        HashSet<string> items = [.. lists.SelectMany(list => list.Read().Select(id => $"{list.Key} {id}"))];
        if (owned.Except(items).FirstOrDefault() is { } lost)
            throw new SoakFailure($"An item is lost: {lost}.");
        if (
            !ItemLists.CarsOwned.Read().All(ItemManager.Live.IsCarAvailable)
            || !ItemLists.GearsOwned.Read().All(ItemManager.Live.IsGearAvailable)
        )
            throw new SoakFailure("An item is lost: it is stored as owned, but cannot be chosen.");

        // Add returns true only for what is new, so this one pass both extends the owned set and
        // picks out the gains.
        gains.AddRange(items.Where(owned.Add).Select(item => (item, GameTime.RealNow)));
    }
}
