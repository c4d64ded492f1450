/*
 * Reads the command line, builds the window, log, rumble, sound and runtime, and runs the game
 * loop until it ends. The exit code is 0 after a normal end, 1 when a StartupException stops the
 * start, and 2 for a bad command line.
 */
using System.CommandLine;
using System.Globalization;
using PebbleSort.Core;
using PebbleSort.Desktop;
using PebbleSort.Services;
using PebbleSort.StandIns;

// DoNotVerify gives the path even when that folder does not exist yet; without it the result would
// be empty and the default a relative path.
var dataDir = new Option<string>("--data-dir")
{
    Description = "The folder for the save, the settings and the log.",
    HelpName = "DIR",
    DefaultValueFactory = _ => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "ZavuVediduVudi"),
};
var size = new Option<Int2?>("--size")
{
    Description = "The size of the window, such as 540x960. By default it fits the desktop.",
    HelpName = "WxH",
    CustomParser = ParseSize,
};
var debug = new Option<bool>("--debug") { Description = "Show the testers' button." };
var command = new RootCommand($"{GameStart.ProductName}: drag and turn the animals until they fill the board.") { dataDir, size, debug };
command.SetAction(options => Play(options.GetRequiredValue(dataDir), options.GetValue(size), options.GetValue(debug)));

var parsed = command.Parse(args);
// With no termination timeout, System.CommandLine leaves the ending signals alone, and GameLoop's
// own handlers turn them into a quit event.
return parsed.Errors is [var first, ..]
    ? Fail($"{first.Message} See --help.", 2)
    : parsed.Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });

static int Play(string dataDir, Int2? size, bool isDebug)
{
    try
    {
        // Disposal runs in reverse order: the runtime goes first, while its output and log still
        // exist, and the window, whose Dispose calls SDL_Quit, goes after the audio and the
        // gamepad.
        using var data = new DataFolder(dataDir);
        using var window = new Window(GameStart.ProductName, size);
        using var log = new LogFile(data.Path);
        using var rumble = new GamepadRumble();
        using var audio = new AudioDevice();
        using var runtime = new Runtime(
            new Host { Data = data, Device = new DesktopDevice(), Audio = audio, LogSink = log.Write, IsDebug = isDebug });
        runtime.Invoke(() =>
        {
            LocalServices.Install();
            Platform.Provide<IHaptics>(new LocalHaptics(rumble.Play));
            GameStart.Boot();
        });
        new GameLoop(runtime, window).Run();
        return 0;
    }
    catch (StartupException error)
    {
        return Fail(error.Message, 1);
    }
}

static int Fail(string message, int exitCode)
{
    Console.Error.WriteLine($"{GameStart.ProductName}: {message}");
    return exitCode;
}

static Int2? ParseSize(System.CommandLine.Parsing.ArgumentResult result)
{
    if (result.Tokens[0].Value.Split('x') is [var w, var h]
        && int.TryParse(w, CultureInfo.InvariantCulture, out var width) && width is >= Window.MinSide and <= Window.MaxSide
        && int.TryParse(h, CultureInfo.InvariantCulture, out var height) && height is >= Window.MinSide and <= Window.MaxSide)
    {
        return new Int2(width, height);
    }

    // The error lands in the parse result, so the program ends with code 2 and this null never
    // reaches Play as "no size given".
    result.AddError($"--size takes a width and a height from {Window.MinSide} to {Window.MaxSide}, such as 540x960.");
    return null;
}
