/*
 * Checks the way work leaves the main thread and comes back to it, through Background.Run and
 * through BackgroundJob. The tests start work inside a HeadlessRun and then call Frame, which is
 * expected to wait for the work and resume its awaiters on the test's own thread. Gates and sleeps
 * hold work back on purpose, so that a result cannot be right merely because the pool was quick.
 */
namespace PebbleSort.Engine.Tests.Timing;

public class BackgroundTests
{
    [Fact]
    public void AwaitedWorkGoesOnAtTheNextFrameEvenWhenFramesComeFasterThanThePool()
    {
        // Headless frames take microseconds, so a continuation that the pool posts late would be missed.
        for (var round = 0; round < 150; round++)
        {
            using var run = new HeadlessRun();
            var tasks = new List<Task<int>>();
            var thread = Environment.CurrentManagedThreadId;
            var resumedOn = new List<int>();
            run.Do(() =>
            {
                for (var i = 0; i < 20; i++)
                {
                    tasks.Add(Twice(i));
                }
            });
            // This one frame must finish all twenty tasks; nothing below waits for them.
            run.Frame();

            Assert.All(tasks, task => Assert.True(task.IsCompletedSuccessfully));
            Assert.Equal(Enumerable.Range(0, 20).Select(i => 2 * i), tasks.Select(task => task.Result));
            // Each completed task has added its thread before returning, so this list cannot be
            // empty here.
            Assert.All(resumedOn, id => Assert.Equal(thread, id));

            async Task<int> Twice(int value)
            {
                var result = await Background.Run(() => 2 * value);
                resumedOn.Add(Environment.CurrentManagedThreadId);
                return result;
            }
        }
    }

    [Fact]
    public void AFaultInTheWorkReachesTheAwaiter()
    {
        using var run = new HeadlessRun();
        Task<int>? task = null;
        run.Do(() => task = Background.Run(Broken));
        run.Frame();
        // A task wraps its fault in an AggregateException, so the fault thrown by the work is the
        // inner one.
        Assert.IsType<InvalidDataException>(task!.Exception!.InnerException);

        static int Broken() => throw new InvalidDataException("broken");
    }

    [Fact]
    public void WorkStillGoingWhenARunQuitsEndsInThatRunAndNotInTheNext()
    {
        // Under load the pool may run the work only after the next run has begun; it must still see its own.
        using var run = new HeadlessRun();
        // Keeps the work from looking at the current runtime until the timer opens it, about 300
        // ms later.
        using var gate = new ManualResetEventSlim();
        var first = run.Runtime;
        Runtime? seen = null;
        run.Do(() => Background.Run(() =>
        {
            gate.Wait();
            seen = Runtime.CurrentOrNull;
            return true;
        }));
        // The timer fires on a pool thread, so the gate opens even while Restart is holding up the
        // test thread.
        using var opener = new Timer(_ => gate.Set(), null, dueTime: 300, period: Timeout.Infinite);

        run.Restart();
        // The field is written on another thread, hence the volatile read. If the work never runs,
        // the wait gives up after ten seconds and the null fails the next check.
        SpinWait.SpinUntil(() => Volatile.Read(ref seen) is not null, TimeSpan.FromSeconds(10));
        Assert.Same(first, seen);
        Assert.NotSame(first, run.Runtime);
    }

    [Fact]
    public void AJobIsWaitedForBetweenHeadlessFramesAndItsFaultIsThrownWhereItIsFinished()
    {
        using var run = new HeadlessRun();
        var job = new SlowJob();
        job.Start();
        // The job is still in its sleep, and a running job refuses a second start.
        Assert.Throws<InvalidOperationException>(job.Start);
        run.Frame();
        Assert.True(job.IsIdle && job.Done);

        job.Broken = true;
        job.Start();
        // Start returns normally although the work will fail; the fault waits for Finish.
        Assert.Throws<InvalidDataException>(job.Finish);

        // Once thrown, the fault is gone, and the job can start again.
        job.Finish();
        job.Broken = false;
        job.Start();
        job.Finish();
    }

    private sealed class SlowJob : BackgroundJob
    {
        public bool Broken { get; set; }

        public bool Done { get; private set; }

        protected override void Work()
        {
            // Much longer than a headless frame, so Done can be true after one frame only if the
            // frame waited for the job.
            Thread.Sleep(100);
            Done = !Broken ? true : throw new InvalidDataException("broken");
        }
    }
}
