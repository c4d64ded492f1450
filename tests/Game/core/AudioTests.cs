/*
 * Tests the game's music, ambience and effects in two ways. Tests that call Run put a lone
 * AudioManager into a headless run and read the mixed samples back from a RecordingOutput, so a
 * sample's value shows which song plays, how loud, and from where. Tests that call AtHomeInQuiet
 * start the whole game, wait for silence, and then look at which SoundPoints in the scene are
 * playing. The switches on the manager's Model decide in both whether anything may sound, and the
 * first test follows them through the log and a restart.
 */
namespace PebbleSort.Tests.Core;

public class AudioTests
{
    [Fact]
    public void TheSwitchesAreSavedAndAnnouncedOnlyWhenTheyChange()
    {
        using var game = TestGame.AtHome();
        var model = AudioManager.Instance.Model;
        var heard = new List<(string, bool)>();
        model.OnBGMSwtich += open => heard.Add(("music", open));
        model.OnSoundSwtich += open => heard.Add(("sound", open));

        game.Do(() =>
        {
            // Setting the value it already has announces nothing: of these four writes only the
            // second and third appear in the list, so both switches start out on.
            model.IsBgmOpen = true;
            model.IsBgmOpen = false;
            model.IsSoundOpen = false;
            model.IsSoundOpen = false;
        });
        Assert.Equal([("music", false), ("sound", false)], heard);
        // Each switch-off is reported to the service once, although the sound switch was written
        // twice.
        var reported = new StandIns.ServiceLog("firebase").Lines();
        Assert.Equal((1, 1), (reported.Count(line => line.StartsWith("MusicOff", StringComparison.Ordinal)),
            reported.Count(line => line.StartsWith("SoundOff", StringComparison.Ordinal))));

        // After a restart both the model and PlayerDataStorage must give the stored values, since
        // either one could be read by callers.
        game.Restart();
        Assert.Equal((false, false), (AudioManager.Instance.Model.IsBgmOpen, AudioManager.Instance.Model.IsSoundOpen));
        Assert.Equal((false, false), (PlayerDataStorage.GetBGMOpen(), PlayerDataStorage.GetSoundOpen()));
    }

    [Fact]
    public void MusicAskedForAgainPlaysOnAndANewSongReplacesItFromItsStart()
    {
        using var run = Run(out var output);
        var manager = Scene.Add(new AudioManager().OnNode("Audio"));
        var (home, level) = (Ramp("home"), Song("level", 0.5f));

        manager.PlayBGM(home, 1);
        output.Listen(0.1);
        manager.PlayBGM(home, 1);
        manager.PlayBGM(null, 1);
        // The ramp has the value 0.1 after a tenth of a second. Had the second PlayBGM started the
        // song over, the sample would be near 0, and the call with null must leave the song
        // playing as well.
        Assert.Equal(0.1f, output.Listen(0.01)[0], 3);
        Assert.Equal(1, output.Mixer!.VoiceCount);

        manager.PlayBGM(level, 0.5f);
        output.Listen(0.1);
        // One voice means that the old song's voice has ended and does not play on beneath the new
        // one.
        Assert.Equal((level, 1), (manager.BgmSource.Clip, output.Mixer.VoiceCount));
        // The song's level of 0.5 times the volume of 0.5 gives 0.25. The tenth of a second before
        // it is listened to and dropped, so only the settled level is compared.
        Assert.Equal(0.25f, output.Listen(0.01)[0], 4);
    }

    [Fact]
    public void WithMusicOffANewSongWaitsSilentlyUntilMusicIsSwitchedOn()
    {
        using var run = Run(out var output);
        var manager = Scene.Add(new AudioManager().OnNode("Audio"));
        manager.Model.IsBgmOpen = false;

        var song = Song("home", 0.25f);
        manager.PlayBGM(song, 1);
        // The song is kept as the source's clip even though the source is disabled. That is what
        // lets the switch start it later without another PlayBGM.
        Assert.Equal((song, false, false), (manager.BgmSource.Clip, manager.BgmSource.Enabled, manager.BgmSource.IsPlaying));
        Assert.All(output.Listen(0.1), sample => Assert.Equal(0, sample));

        manager.Model.IsBgmOpen = true;
        Assert.True(manager.BgmSource is { Enabled: true, IsPlaying: true });
        output.Listen(0.1);
        Assert.Equal(0.25f, output.Listen(0.01)[0], 4);
    }

    [Fact]
    public void NothingIsHeardWhileTheGameIsAway()
    {
        using var run = Run(out var output);
        var manager = Scene.Add(new AudioManager().OnNode("Audio"));
        manager.PlayBGM(Song("home", 0.25f), 1);
        output.Listen(0.1);

        run.Runtime.SetBackground(true);
        Assert.All(output.Listen(0.1), sample => Assert.Equal(0, sample));
        run.Runtime.SetBackground(false);
        // The level is back in the first sample after the return, with no time allowed for it to
        // settle.
        Assert.Equal(0.25f, output.Listen(0.01)[0], 4);
    }

    [Fact]
    public void WithSoundOffNoEffectOrAmbienceStartsAndSwitchingBackReplaysNoEffect()
    {
        using var game = AtHomeInQuiet();
        var (helper, manager) = (AudioClipHelper.Instance, AudioManager.Instance);
        // Remembered to show below that an ambience asked for while sound is off is dropped: the
        // source keeps its earlier clip and does not take "rain".
        var ambience = manager.LoopSoundSource.Clip;
        game.Do(() => manager.Model.IsSoundOpen = false);

        game.Do(() =>
        {
            helper.PlayButtonTap();
            helper.PlaySound(AudioClipEnum.Seagull, 2.5f, 1);
            manager.PlayLoopSound(Song("rain", 0.1f), 1);
        });
        Assert.Empty(PlayingPoints());
        Assert.False(manager.LoopSoundSource.IsPlaying);
        Assert.Same(ambience, manager.LoopSoundSource.Clip);

        game.Do(() => manager.Model.IsSoundOpen = true);
        // A frame passes after the switch, so that an effect held back from before would have had
        // its chance to start.
        game.Frame();
        Assert.Empty(PlayingPoints());
    }

    [Fact]
    public void TheSeagullLoopsAsAmbienceAndPlaysOnceOnAPooledPlayerThatIsTakenBackInTime()
    {
        using var game = AtHomeInQuiet();
        var helper = AudioClipHelper.Instance;
        var seagull = helper._clipList[(int)AudioClipEnum.Seagull];
        // This one call has two results, checked below: the seagull becomes the looping ambience
        // at volume 0.5, and it also plays once on a pooled point. The point has stopped after 1.1
        // seconds, given the 1 passed here, while the loop goes on.
        game.Do(() => helper.PlaySound(AudioClipEnum.Seagull, 1, 0.5f));

        var loop = AudioManager.Instance.LoopSoundSource;
        Assert.True(loop is { IsPlaying: true, Loop: true, Volume: 0.5f });
        Assert.Same(seagull, loop.Clip);
        Assert.Equal([seagull], PlayingPoints().Select(point => point.Source.Clip));

        game.Wait(seconds: 1.1);
        Assert.Empty(PlayingPoints());
        Assert.True(loop.IsPlaying);

        // Ambience differs from effects here: it stops with the switch and starts again with it,
        // without being asked for anew.
        game.Do(() => AudioManager.Instance.Model.IsSoundOpen = false);
        Assert.False(loop.IsPlaying);
        game.Do(() => AudioManager.Instance.Model.IsSoundOpen = true);
        Assert.True(loop.IsPlaying);
    }

    /// <summary>
    /// Ids 0 and 1 share the voice ID1, and an id without a voice, such as 1000, plays nothing and
    /// does not fall back to another one.
    /// </summary>
    [Theory]
    [InlineData(0, "voices/ID1")]
    [InlineData(1, "voices/ID1")]
    [InlineData(30, "voices/ID30")]
    [InlineData(1000, null)]
    public void AnAnimalSpeaksWithItsOwnVoice(int id, string? voice)
    {
        using var game = AtHomeInQuiet();
        game.Do(() => AudioClipHelper.Instance.PlayAnimal(id, 1.25f, 1));
        Assert.Equal(voice is null ? [] : [voice], PlayingPoints().Select(point => point.Source.Clip!.Name));
    }

    [Fact]
    public void DialogsSoundAsTheyOpenAndCloseButtonsTapAndTheCloseButtonCloses()
    {
        var haptics = new List<HapticPreset>();
        // The haptics are replaced in the prepare step, before the game is at home, so that the
        // list receives what the dialog's buttons trigger.
        using var game = AtHomeInQuiet(_ => Platform.Provide<IHaptics>(new StandIns.LocalHaptics(haptics.Add)));
        var dialog = TestGame.Dialog<YesNoDialog>();
        game.Do(() => dialog.Show("Title", "Sure?", () => { }, "Yes", () => { }, "No"));
        Assert.Equal(["effects/ShowDialog"], PlayingNames());

        // The waits let the previous effects end. Without them the next list of names would still
        // hold those sounds.
        game.Wait(seconds: 3);
        game.Tap(TestGame.Find(dialog, "BtnNo"));
        Assert.Equal(["effects/ButtonTap", "effects/Close"], PlayingNames());
        Assert.Equal([HapticPreset.Selection], haptics);

        game.Wait(seconds: 3);
        // The theme's close button makes only the closing sound, where the dialog's own button
        // above made the tap as well.
        game.Do(() => Scene.Add(Theme.CloseButton()).Click());
        Assert.Equal(["effects/Close"], PlayingNames());

        game.Wait(seconds: 3);
        Toggle toggle = null!;
        game.Do(() => toggle = Scene.Add(new Toggle().OnNode("Toggle").With(new ToggleTapAudio())));
        game.Do(() => toggle.IsOn = true);
        // Only the change through IsOn sounds. A tap for the silent change would put the name in
        // the list twice.
        game.Do(() => toggle.SetWithoutNotify(false));
        Assert.Equal(["effects/ButtonTap"], PlayingNames());
    }

    [Fact]
    public void AMissingSoundIsLoggedAndPlaysNothing()
    {
        using var game = AtHomeInQuiet();
        game.Allow("There is no sound \"effects/Nothing\"");
        var helper = AudioClipHelper.Instance;
        var ambience = AudioManager.Instance.LoopSoundSource.Clip;
        // Clips are looked up by enum value, so this list offers a null entry, a sound that does
        // not exist, and nothing at all from value 2 up.
        var broken = new AudioClipHelper { _clipList = [null, Audio.Sound("effects/Nothing")] };

        game.Do(() =>
        {
            broken.PlaySound(AudioClipEnum.Close, 2.5f, 1);
            broken.PlaySound(AudioClipEnum.Seagull, 2.5f, 1);
            broken.PlayButtonTap();
            AudioManager.Instance.PlayBGM(null, 1);
        });
        Assert.True(game.HasLogged("There is no sound \"effects/Nothing\"."));
        Assert.Empty(PlayingPoints());
        Assert.Same(ambience, AudioManager.Instance.LoopSoundSource.Clip);
        Assert.NotNull(helper._clipList[(int)AudioClipEnum.Cheer]);
    }

    // At home once the effects of the way there have played out.
    private static TestGame AtHomeInQuiet(Action<TestGame>? prepare = null)
    {
        var game = TestGame.AtHome(prepare: prepare);
        // The tests compare the exact set of playing points, so a sound left over from starting
        // the game would break them.
        game.WaitUntil(() => PlayingPoints().Count == 0);
        return game;
    }

    /// <summary>
    /// Sorted by name, so expected lists must be in that order too. A sound playing on two points
    /// is listed twice.
    /// </summary>
    private static List<string> PlayingNames() => [.. PlayingPoints().Select(point => point.Source.Clip!.Name).Order()];

    /// <summary>
    /// Points that are not running, or whose source is silent, are left out, so the result does not
    /// depend on how many points the pool holds.
    /// </summary>
    private static List<SoundPoint> PlayingPoints() =>
        [.. Scene.Root.GetAllBelow<SoundPoint>().Where(point => point.IsRunning && point.Source.IsPlaying)];

    private static HeadlessRun Run(out RecordingOutput output)
    {
        output = new RecordingOutput();
        var run = new HeadlessRun(new HeadlessMachine { Audio = output });
        // The value is dropped: the mixer is read here for what the read sets off, and the tests
        // then use output.Mixer without checking it for null.
        _ = Audio.Mixer;
        return run;
    }

    // A second that rises from 0 to 1, so that where it plays from can be heard.
    private static Sound Ramp(string name) => Sound.FromSamples(
        name, [.. Enumerable.Range(0, Mixer.SampleRate * 2).Select(i => i / 2 / (float)Mixer.SampleRate)], isLoop: true);

    /// <summary>
    /// A constant signal of one second: two interleaved channels take SampleRate * 2 values. Any
    /// sample heard is then the level times the volume, wherever in the song it falls.
    /// </summary>
    private static Sound Song(string name, float level) =>
        Sound.FromSamples(name, Enumerable.Repeat(level, Mixer.SampleRate * 2).ToArray(), isLoop: true);
}
