/*
 * Runs one mission slot from Set to completion. Set gives each target a TargetStatus and binds it;
 * game events then raise its counter, which calls Updated to add up the targets and, once the sum
 * is reached, Complete. Complete tells the listeners and unbinds, while Reset only clears the
 * counts between runs and leaves the bindings in place.
 */
namespace Drovask.Game;

public sealed partial class Mission
{
    public delegate void MissionEventHandler(MissionStatus missionStatus);

    /// <summary>One of the three slots: a mission and the player's progress in it during this run.</summary>
    public sealed partial class MissionStatus
    {
        /// <summary>
        /// Parallel to Mission.Targets: entry i counts for target i.
        /// </summary>
        private readonly List<TargetStatus> status = [];
        private int currentAmount;
        /// <summary>
        /// Keeps a second Bind from subscribing the same handlers twice, which would double the
        /// counts.
        /// </summary>
        private bool binded;

        public static event MissionEventHandler? MissionCompleted;
        public static event MissionEventHandler? MissionFailed;

        /// <summary>
        /// Starts without targets, so that Unbind and Text work before the first Set.
        /// </summary>
        public Mission Mission { get; private set; } = new() { Targets = [] };
        public int Category { get; private set; }
        public int Difficulty { get; private set; }
        public int TargetAmount { get; private set; }
        public bool Completed { get; private set; }

        /// <summary>Lasts until the next run. A failed mission stays bound.</summary>
        public bool Failed { get; private set; }

        public bool ForArena => Mission.forArena;
        /// <summary>
        /// A completed mission restored from storage, or reset for a new run, has a currentAmount
        /// of 0 but must still show as full.
        /// </summary>
        public int CurrentAmount => Completed ? TargetAmount : currentAmount;

        public string Text => string.Join(", ", Mission.Targets.Select(target => BinderOf(target).GetText(target)));

        public void Set(Mission mission, int difficulty, int category, bool completed)
        {
            // Must come before Mission and status are replaced: it pairs the old targets with the
            // old entries, which would otherwise stay subscribed.
            Unbind();
            (Mission, Difficulty, Category) = (mission, difficulty, category);
            (Completed, Failed) = (completed, false);
            currentAmount = 0;
            TargetAmount = mission.Targets.Sum(target => target.TargetAmount);
            status.Clear();
            status.AddRange(mission.Targets.Select(_ => new TargetStatus()));
            if (!completed)
                Bind();
        }

        public void Bind()
        {
            if (binded)
                return;

            foreach ((MissionTarget target, TargetStatus entry) in Mission.Targets.Zip(status))
            {
                entry.Updated = Updated;
                entry.Fail = Fail;
                BinderOf(target).Bind(entry);
            }
            binded = true;
        }

        public void Unbind()
        {
            if (!binded)
                return;

            foreach ((MissionTarget target, TargetStatus entry) in Mission.Targets.Zip(status))
            {
                // An event that is being raised still calls handlers removed meanwhile; without
                // these actions such a call can no longer complete or fail the mission.
                entry.Updated = entry.Fail = null;
                BinderOf(target).Unbind(entry);
            }
            binded = false;
        }

        public void Updated()
        {
            // A surplus on one target never makes up for another.
            currentAmount = 0;
            // With targets of 10 and 5 and counters at 14 and 3, the sum is 10 + 3 = 13 of 15, so
            // the mission stays open.
            for (int i = 0; i < status.Count; i++)
                currentAmount += Math.Min(status[i].Counter, Mission.Targets[i].TargetAmount);

            if (CurrentAmount >= TargetAmount)
                Complete();
        }

        public void Complete()
        {
            if (Completed)
                return;

            // Set before the event, because the manager's handler checks whether all three
            // missions are completed in order to pay the bonus.
            Completed = true;
            MissionCompleted?.Invoke(this);
            Unbind();
        }

        public void Fail()
        {
            if (Failed)
                return;

            // Bindings and counts are left alone, so Reset can ready the mission for the next run
            // without binding again.
            Failed = true;
            MissionFailed?.Invoke(this);
        }

        /// <summary>Forgets the run's progress. A completed mission stays completed.</summary>
        public void Reset()
        {
            foreach (TargetStatus entry in status)
                entry.Counter = 0;
            currentAmount = 0;
            Failed = false;
        }

        /// <summary>Closes the mission without a notice, and so without a prize.</summary>
        public void Skip()
        {
            Completed = true;
            Unbind();
        }

        private static IMissionBinder BinderOf(MissionTarget target) => bindings[(int)target.BinderIndex];
    }
}
