using Highspire;
using Highspire.Desktop;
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

    // Opening the window takes a good while; what needs none begins meanwhile.
    if (!probe.WantsEmptyWindow) StartUpReadAhead.Begin(firstScene, HostSetup.ShippedContent, Environment.CurrentDirectory);
    using var display = Display.Open();
    using var game = probe.WantsEmptyWindow ? null : new WindowedGame(display, platform => new HostSetup
    {
        Platform = platform,
        Scenes = GameScenes.Build,
        FirstScene = firstScene,
        DataFolder = line.DataFolder,
        Seed = line.Seed,
    });

    display.Run(() => game?.Step(), () =>
    {
        probe.CountDraw();
        if (game is null) display.GraphicsDevice.Clear(Xna.Color.Black);
        else game.Draw();
    });
    return 0;
}
catch (StartFailure failure)
{
    Console.Error.WriteLine(failure.Message);
    if (failure.TellsOnScreen) Sdl.Tell("Highspire", failure.Message);
    return 1;
}
catch (Exception error) when (DamagedInstallation.Explains(error))
{
    Console.Error.WriteLine(DamagedInstallation.Describe(error));
    return 1;
}
