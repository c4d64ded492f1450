/*
 * Checks that lines logged by eight background workers at once reach Log's listeners complete, and
 * on the main thread, after a few frames of a headless run.
 */
namespace PebbleSort.Engine.Tests;

public class LogThreadTests
{
    [Fact]
    public void LinesLoggedOnOtherThreadsReachTheListenersWholeAndOnTheMainThreadOnly()
    {
        // A listener such as the log file or the log console is not safe to call from two threads at a time.
        using var run = new HeadlessRun();
        var main = Environment.CurrentManagedThreadId;
        var heardOn = new List<int>();
        run.Do(() => Log.Written += _ => heardOn.Add(Environment.CurrentManagedThreadId));
        // Holds the workers until all eight are running, so that their logging overlaps. With
        // fewer than eight running at a time, they would wait here for ever.
        using var start = new Barrier(8);
        run.Do(() =>
        {
            for (var thread = 0; thread < 8; thread++)
            {
                // The lambda would otherwise capture the loop variable itself, which moves on
                // before the worker reads it.
                var name = thread;
                Background.Run(() =>
                {
                    start.SignalAndWait();
                    for (var line = 0; line < 200; line++)
                    {
                        Log.Info($"worker {name}, line {line}");
                    }

                    return true;
                });
            }
        });
        run.Frames(3);

        Assert.Equal(8 * 200, run.Logs.Count(line => line.Message.StartsWith("worker ", StringComparison.Ordinal)));
        Assert.Equal(8 * 200, heardOn.Count);
        Assert.All(heardOn, id => Assert.Equal(main, id));
    }
}
