/// <summary>One-shot and repeating calls in game seconds. Timers outlive screens: a screen that starts one cancels it.</summary>
public sealed class Timer : Behaviour
{
    static readonly List<TimerTask> activeTaskCls = [];
    static readonly Queue<TimerTask> freeTaskCls = new();
    static readonly HashSet<Action> lateChannel = [];
    static ulong idOffset = 1000;
    static bool inited;

    /// <summary>The next task that the tick will look at. Cancelling keeps it on that task.</summary>
    static int cursor;

    /// <param name="immediate">Makes the first call now; it counts as one of the <paramref name="times"/>.</param>
    /// <param name="times">0 or less runs without end.</param>
    public static ulong SetInterval(float interval, Action func, bool immediate = false, long times = 0)
    {
        var task = freeTaskCls.TryDequeue(out var free) ? free : new TimerTask();
        var id = ++idOffset;
        (task.ID, task.lifeCycle, task.times, task.func) = (id, interval, times, func);
        task.Reset();

        if (!inited)
        {
            inited = true;
            Stage.Create("TimerNode").Add<Timer>();
        }

        if (immediate)
        {
            task.times--;
            func?.Invoke();
        }

        if (immediate && task.times == 0)
            Recycle(task);
        else
            activeTaskCls.Add(task);
        return id;
    }

    public static ulong SetTimeout(float delay, Action func) => SetInterval(delay, func, false, 1);

    /// <summary>Asks for one call on the next tick, however often it is asked for until then.</summary>
    public static void CallerLate(Action func)
    {
        if (lateChannel.Add(func))
            SetTimeout(0, func);
    }

    public static void ClearTimer(ulong id) => CancelWhere(task => task.ID == id);

    public static void ClearTimer(Action func) => CancelWhere(task => task.func == func);

    /// <summary>
    /// Cancels the timers of every object of the target's class, and those of the lambdas written in that class.
    /// </summary>
    public static void ClearTimer(object target) =>
        CancelWhere(task => task.func?.Target?.GetType().FullName?.Split('+')[0] == target.GetType().FullName);

    public static void ClearTimers() => CancelWhere(_ => true);

    /// <summary>A detached copy of the timer, or null.</summary>
    public static TimerTask? GetTimer(ulong id) => activeTaskCls.Find(task => task.ID == id)?.Copy();

    public static TimerTask? GetTimer(Action func) => activeTaskCls.Find(task => task.func == func)?.Copy();

    protected override void OnWake()
    {
        Node.KeptAcrossScenes = true;
        StartRoutine(TickEveryFrame());
    }

    static IEnumerator<Wait> TickEveryFrame()
    {
        while (true)
        {
            yield return Wait.NextFrame;
            Tick();
        }
    }

    static void Tick()
    {
        for (cursor = 0; cursor < activeTaskCls.Count;)
        {
            var task = activeTaskCls[cursor++];
            if (Clock.Time < task.expirationTime - Clock.Tolerance)
                continue;

            var func = task.func;
            task.Reset();
            if (task.times-- == 1)
                Cancel(cursor - 1);
            Guard.Run(func);
        }
    }

    static void CancelWhere(Predicate<TimerTask> match)
    {
        for (var i = activeTaskCls.Count - 1; i >= 0; i--)
            if (match(activeTaskCls[i]))
                Cancel(i);
    }

    static void Cancel(int index)
    {
        var task = activeTaskCls[index];
        activeTaskCls.RemoveAt(index);
        if (index < cursor)
            cursor--;
        if (task.func is not null)
            lateChannel.Remove(task.func);
        Recycle(task);
    }

    static void Recycle(TimerTask task)
    {
        task.func = null; // A parked record must not keep a closed screen alive.
        freeTaskCls.Enqueue(task);
    }

    public sealed class TimerTask
    {
        public ulong ID;
        public float lifeCycle;
        public double expirationTime;
        public long times;
        public Action? func;

        /// <summary>The share of the current interval that has passed.</summary>
        public float progress => Clock.Time >= expirationTime ? 1 : (float)(1 - (expirationTime - Clock.Time) / lifeCycle);

        /// <summary>Makes it due a full interval from now.</summary>
        public void Reset() => expirationTime = Clock.Time + lifeCycle;

        internal TimerTask Copy() => (TimerTask)MemberwiseClone();
    }
}
