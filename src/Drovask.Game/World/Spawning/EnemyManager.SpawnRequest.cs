namespace Drovask.Game;

public sealed partial class EnemyManager
{
    /// <summary>A wish for one enemy, which waits between its tries. Spent ones are reused.</summary>
    private sealed class SpawnRequest
    {
        private static readonly Queue<SpawnRequest> requests = new(10);

        private float time;
        private float timer;

        public Enemy Id { get; private set; }

        /// <summary>For one that strayed and comes round again.</summary>
        public bool IsReturn { get; private set; }

        public static SpawnRequest GetRequest(float waitTime, Enemy id, bool isReturn = false)
        {
            SpawnRequest request = requests.Count > 0 ? requests.Dequeue() : new SpawnRequest();
            (request.time, request.timer, request.Id, request.IsReturn) = (waitTime, 0, id, isReturn);
            return request;
        }

        public static void RecycleRequest(SpawnRequest request) => requests.Enqueue(request);

        public bool IsDueAfter(float seconds)
        {
            timer += seconds;
            if (timer <= time)
                return false;

            timer = 0;
            return true;
        }
    }
}
