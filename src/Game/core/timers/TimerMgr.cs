/*
 * Counts timers down in two lists, one by Clock.Delta and the other by Clock.UnscaledDelta. In
 * each frame Advance takes the time off and fires what is due, then drops the timers that are
 * spent or marked, and last fires again the loops that missed whole periods. Callers hold only a
 * number, which Find looks up in both lists.
 */
namespace PebbleSort.Core;

/// <summary>Countdown timers by number, one-shot or looping. A number that names no timer is ignored.</summary>
public sealed class TimerMgr : ComponentSingleton<TimerMgr>
{
    private readonly List<Timer> _timerList = [];
    private readonly List<Timer> _unscaledTimerList = [];
    private readonly List<Timer> _cacheRemoveTimers = [];
    private readonly List<Timer> _cacheRemoveUnscaledTimers = [];
    /// <summary>
    /// One buffer serves both lists, so only one pass may be under way at a time.
    /// </summary>
    private readonly List<Timer> _pass = [];
    /// <summary>
    /// Held here because a system timer that nothing refers to can be collected and stop ticking.
    /// </summary>
    private readonly List<System.Threading.Timer> _ticker = [];
    private int _curTimerId;

    public delegate void TimerHandler(object[] args);

    public int AddTimer(TimerHandler? handler, float time, bool isLoop = false, bool isUnscaled = false, params object[] args)
    {
        Insert(new Timer
        {
            timerId = ++_curTimerId,
            curTime = time,
            time = time,
            handler = handler,
            isLoop = isLoop,
            isRunning = true,
            isUnscaled = isUnscaled,
            args = args,
        });
        // The first number is 1, so a field left at 0 names no timer.
        return _curTimerId;
    }

    /// <summary>
    /// The time left is kept, and Resume goes on from it.
    /// </summary>
    public void Stop(int timerId) => Find(timerId)?.isRunning = false;

    public void Resume(int timerId) => Find(timerId)?.isRunning = true;

    public void Restart(int timerId)
    {
        if (Find(timerId) is { } timer)
        {
            (timer.curTime, timer.isRunning) = (timer.time, true);
        }
    }

    public new bool IsRunning(int timerId) => Find(timerId)?.isRunning ?? false;

    public float GetLeftTime(int timerId) => Find(timerId)?.curTime ?? 0;

    public void Reset(int timerId, TimerHandler? handler, float time, bool isLoop = false, bool isUnscaled = false)
    {
        Find(timerId)?.handler = handler;
        Reset(timerId, time, isLoop, isUnscaled);
    }

    /// <summary>
    /// Leaves isRunning and args alone, so a stopped timer stays stopped, but takes back a pending
    /// RemoveTimer.
    /// </summary>
    public void Reset(int timerId, float time, bool isLoop = false, bool isUnscaled = false)
    {
        if (Find(timerId) is not { } timer)
        {
            return;
        }

        (timer.curTime, timer.time, timer.isLoop, timer.isNeedRemove) = (time, time, isLoop, false);
        if (timer.isUnscaled != isUnscaled)
        {
            // ListOf goes by the flag, so the timer must leave its old list before the flag
            // changes.
            ListOf(timer).Remove(timer);
            timer.isUnscaled = isUnscaled;
            Insert(timer);
        }
    }

    /// <summary>Marks a timer; it leaves in the next frame without firing.</summary>
    public void RemoveTimer(int timerId) => Find(timerId)?.isNeedRemove = true;

    public void RemoveTimerImmediate(int timerId)
    {
        if (Find(timerId) is { } timer)
        {
            ListOf(timer).Remove(timer);
        }
    }

    public void RemoveAllTimer()
    {
        _timerList.Clear();
        _unscaledTimerList.Clear();
    }

    /// <summary>Calls back once a second on a worker thread, where nothing of the game may be touched.</summary>
    public void AddSystemTimer(Action callback) => _ticker.Add(new System.Threading.Timer(_ => callback(), null, 1000, 1000));

    protected override void HandleApplicationQuit() => _ticker.ForEach(ticker => ticker.Dispose());

    protected override void OnFrame()
    {
        Advance(_timerList, _cacheRemoveTimers, Clock.Delta);
        Advance(_unscaledTimerList, _cacheRemoveUnscaledTimers, Clock.UnscaledDelta);
    }

    /// <summary>
    /// A loop of zero seconds is not counted as behind: firing adds nothing to its time, so the
    /// catch-up would not end. It fires once a frame instead.
    /// </summary>
    private static bool IsBehind(Timer timer) => timer is { isLoop: true, time: > 0, curTime: <= 0 };

    private void Advance(List<Timer> timers, List<Timer> spent, float delta)
    {
        var needsCatchUp = false;
        // An earlier handler may have removed a timer or moved it to the other list, so the live
        // list is checked before time is taken off.
        foreach (var timer in PassOver(timers))
        {
            if (timer.isNeedRemove)
            {
                spent.Add(timer);
            }
            else if (timer.isRunning && timers.Contains(timer) && (timer.curTime -= delta) <= 0)
            {
                Fire(timer);
                needsCatchUp |= IsBehind(timer);
                if (!timer.isLoop)
                {
                    spent.Add(timer);
                }
            }
        }

        foreach (var timer in spent)
        {
            timers.Remove(timer);
        }

        spent.Clear();
        // A loop of 0.5 with 0.2 left meets a delta of 1.3: it falls to -1.1, fires above and
        // stands at -0.6, then fires twice here, reaching -0.1 and 0.4. A round fires each late
        // loop once, so several take turns.
        for (; needsCatchUp; needsCatchUp = timers.Exists(IsBehind))
        {
            foreach (var timer in PassOver(timers))
            {
                if (IsBehind(timer))
                {
                    Fire(timer);
                }
            }
        }
    }

    private static void Fire(Timer timer)
    {
        Log.Guard(timer, static due => due.handler?.Invoke(due.args));
        // Added, not assigned, so that a loop keeps its overshoot: at -0.25 with a period of 1,
        // the next wait is 0.75.
        timer.curTime += timer.isLoop ? timer.time : 0;
    }

    // Handlers may add and remove timers, so a pass goes over a copy.
    private List<Timer> PassOver(List<Timer> timers)
    {
        _pass.Clear();
        _pass.AddRange(timers);
        return _pass;
    }

    private void Insert(Timer timer)
    {
        var list = ListOf(timer);
        // The new timer goes before the first one with more time left, so those with equal times
        // keep the order in which they came.
        var later = list.FindIndex(other => other.curTime > timer.curTime);
        list.Insert(later < 0 ? list.Count : later, timer);
    }

    private List<Timer> ListOf(Timer timer) => timer.isUnscaled ? _unscaledTimerList : _timerList;

    private Timer? Find(int timerId) => _timerList.Concat(_unscaledTimerList).FirstOrDefault(timer => timer.timerId == timerId);

    private sealed class Timer
    {
        public int timerId;
        public float curTime;
        public float time;
        public TimerHandler? handler;
        public bool isLoop;
        public bool isNeedRemove;
        public bool isRunning;
        public bool isUnscaled;
        public object[] args = [];
    }
}
