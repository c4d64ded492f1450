namespace PebbleSort.Puzzle;

/// <summary>The level's countdown: a tick a second while the level is played, and a failed level at zero.</summary>
public sealed class InGameTimeController : ElementBehavior<InGame>
{
    private const float Slack = 1e-4f;

    private float waitTime;
    private int secound;

    public int Secound => secound;

    public void ResetTime()
    {
        secound = _context.CellMapModel.LevelGroupData?.TimeLimit ?? 0;
        Util.PrepareTimeToMinute(secound);
        var playing = _context.GetView<InGamePlayingUI>();
        if (secound > 0)
        {
            playing.SetTime(secound);
        }

        playing.SetTimeActive(secound > 0);
    }

    public void AddSecound()
    {
        secound += GlobalDef.INGAME_ADD_TIME;
        Util.PrepareTimeToMinute(secound);
        _context.GetView<InGamePlayingUI>().SetTime(secound);
    }

    protected override void OnFrame() => Timing();

    private void Timing()
    {
        if (secound <= 0)
        {
            return;
        }

        // Sixty frame times add up to a hair under a second, which must not cost a frame each tick.
        waitTime += Clock.Delta;
        if (waitTime + Slack < 1)
        {
            return;
        }

        waitTime = 0;
        secound--;
        _context.GetView<InGamePlayingUI>().SetTime(secound);
        if (secound == 0)
        {
            _context.Failed();
        }
    }
}
