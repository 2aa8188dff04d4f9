/*
 * Hands out turns to inspect through one shared instance, which the static methods forward to.
 * Elements register first, and AllRegistered then starts the nearest ones. Later each element
 * enters the queue, gets StartCalculations when its turn comes, and reports its finish, which
 * starts the nearest one still waiting. An element that goes away must be dropped, or the turn it
 * holds is not passed on.
 */
namespace Zorvane.Game;

/// <summary>Takes turns with others at inspecting.</summary>
public interface IQueueElement
{
    bool IsWaiting { get; }

    void EnterQueue();

    /// <summary>Called by the queue when the element may go ahead.</summary>
    void StartCalculations();

    void FinishCalculations();

    void RegisterQueue();
}

/// <summary>Spreads the inspections of a scene's turrets over time, those nearest to their target first.</summary>
public sealed class EnemyQueue : Component
{
    static readonly PerApplication<EnemyQueue?> Current = new();

    [Authored] internal int maxSimultaneous = 3;

    readonly OrderedDictionary<IQueueElement, QueueElement> queue = [];
    bool started;

    public static EnemyQueue? Instance => Current.Value;

    /// <summary>
    /// Without an instance the static calls do nothing and no go-ahead follows, so check this
    /// before waiting for a turn.
    /// </summary>
    public static bool HasQueue => Instance is not null;

    public static void Register(IQueueElement element, float distance) => Instance?.RegisterElement(element, distance);

    public static void AllRegistered() => Instance?.StartQueue();

    public static void EnterQueue(IQueueElement element, float distance) => Instance?.AddToQueue(element, distance);

    public static void FinishCalculation(IQueueElement element) => Instance?.FinalizeCalculations(element);

    /// <summary>Forgets an element that will never finish, and passes its turn on.</summary>
    public static void Drop(IQueueElement element)
    {
        if (Instance is { } instance && instance.queue.Remove(element)) instance.SetNext();
    }

    protected override void OnCreated()
    {
        // The first queue stays; a later one destroys its own object.
        if (HasQueue) Object.Destroy();
        else Current.Value = this;
    }

    /// <summary>
    /// The entry is updated before the callback, so an element that calls back into the queue from
    /// there is already marked as started.
    /// </summary>
    static void Start(IQueueElement element, QueueElement entry)
    {
        (entry.running, entry.waiting) = (true, false);
        element.StartCalculations();
    }

    void RegisterElement(IQueueElement element, float distance)
    {
        // Registering twice has no effect: the first distance stays and no second go-ahead is
        // given.
        if (queue.TryAdd(element, new QueueElement { distance = distance, waiting = true })) element.StartCalculations();
    }

    void StartQueue()
    {
        if (started) return;

        Log.Info("Queue started");
        started = true;
        // Sorting copies the entries before the first callback, so a callback may change the queue
        // without breaking this loop.
        foreach (var (element, entry) in queue.OrderBy(pair => pair.Value.distance).Take(maxSimultaneous))
        {
            entry.ignoreNextQueueEntry = true;
            Start(element, entry);
        }
    }

    void AddToQueue(IQueueElement element, float distance)
    {
        if (!queue.TryGetValue(element, out var entry)) queue[element] = entry = new QueueElement();

        // Uses up the turn granted by StartQueue: the element goes ahead at once, without being
        // marked as waiting or getting a new distance.
        if (entry.ignoreNextQueueEntry)
        {
            entry.ignoreNextQueueEntry = false;
            element.StartCalculations();
            return;
        }

        (entry.waiting, entry.distance) = (true, distance);
        if (queue.Values.Count(other => other.waiting) < maxSimultaneous) SetNext();
    }

    void SetNext()
    {
        // Equal distances keep the order in which the elements joined. With nobody waiting, the
        // default pair has a null key, which the next line checks.
        var (element, entry) = queue.Where(pair => pair.Value.waiting).OrderBy(pair => pair.Value.distance).FirstOrDefault();
        if (element is not null) Start(element, entry);
    }

    void FinalizeCalculations(IQueueElement element)
    {
        if (queue.TryGetValue(element, out var entry)) entry.running = false;
        SetNext();
    }

    sealed class QueueElement
    {
        public float distance;
        public bool running;
        public bool waiting;

        /// <summary>The queue's first start has given this element its next turn already.</summary>
        public bool ignoreNextQueueEntry;
    }
}
