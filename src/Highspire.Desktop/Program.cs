using Highspire;
using Highspire.Desktop;
using Highspire.Desktop.Sound;
using Highspire.Desktop.Windowing;
using Highspire.Framework;

try
{
    var line = CommandLine.Parse(args);
    if (line.WantsHelp)
    {
        Console.WriteLine(CommandLine.Help);
        return 0;
    }

    using var hold = line.HoldDataFolder();
    var probe = new LaunchProbe();
    var firstScene = GameScenes.FirstScene(probe.Scene ?? line.Scene);

    // Opening the window takes a good while; what needs none begins meanwhile. The sound device and the game's first step
    // wait for the display, as a start without one should say only why it cannot go on.
    if (!probe.WantsEmptyWindow) StartUpReadAhead.Begin(firstScene, HostSetup.ShippedContent, Environment.CurrentDirectory);
    Task<WindowedGame>? starting = null;
    using var display = Display.Open(meanwhile: probe.WantsEmptyWindow ? null : display =>
    {
        SoundDevice.BeginOpening();
        return starting = WindowedGame.Begin(display, platform => new HostSetup
        {
            Platform = platform,
            Scenes = GameScenes.Build,
            FirstScene = firstScene,
            DataFolder = line.DataFolder,
            OwnFileNames = GameFiles.IsOwn,
            Seed = line.Seed,
        }, made: probe.Begin);
    });
    using var game = starting?.GetAwaiter().GetResult();
    game?.Join();

    display.Run(() => game?.Step(), () =>
    {
        probe.CountDraw();
        if (game is not null) return game.Draw();
        display.GraphicsDevice.Clear(Xna.Color.Black);
        return true;
    }, () => game?.MayClose() ?? true);
    return 0;
}
catch (StartFailure failure)
{
    StartFailure.Tell(failure.Message, failure.TellsOnScreen);
    return 1;
}
catch (Exception error) when (DamagedInstallation.Explains(error))
{
    StartFailure.Tell(DamagedInstallation.Describe(error));
    return 1;
}
