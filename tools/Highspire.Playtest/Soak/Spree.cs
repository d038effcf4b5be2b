namespace Highspire.Playtest;

/// <summary>Lets the monkey loose on a running game, and watches for everything that counts as a failure.</summary>
sealed class Spree
{
    const int DeedsBetweenCheckups = 40, CheckupsBetweenWaysOn = 5, DeedsBetweenRestarts = 1500, DeedsBetweenPictures = 10;

    readonly Play game;
    readonly Dice dice;
    readonly Monkey monkey;
    readonly Checkup checkup;
    readonly ProgressWatch progress;
    double secondsPlayed;

    public Spree(Play game, Dice dice)
    {
        (this.game, this.dice) = (game, dice);
        monkey = new Monkey(game, dice);
        checkup = new Checkup(game, monkey);
        progress = new ProgressWatch(game);
        game.Stepped += CountFrame;
    }

    public Dictionary<string, double> SecondsByScene { get; } = [];

    public void Last(double seconds)
    {
        try
        {
            progress.Look();
            while (secondsPlayed < seconds) PlayOneDeed();
            checkup.ExpectHoldsToEnd();
            checkup.ExpectAWayOn(Review);
        }
        catch (PlayFailure failure)
        {
            throw new PlayFailure($"{failure.Message}\n{monkey.Diary}");
        }
    }

    void PlayOneDeed()
    {
        monkey.Act();
        Review();
        if (OneIn(DeedsBetweenPictures)) game.Draw();
        if (OneIn(DeedsBetweenRestarts)) Restart();
        if (!OneIn(DeedsBetweenCheckups)) return;
        checkup.ExpectHoldsToEnd();
        if (OneIn(CheckupsBetweenWaysOn)) checkup.ExpectAWayOn(Review);
    }

    void Review()
    {
        if (game.Platform.ConsoleLines.Exists(line => line.Contains(nameof(Player.SaveGameManager)))) progress.Look();
        if (game.LoggedErrors.FirstOrDefault(IsUnexpected) is { } error) throw game.Failure(error);
        game.Platform.ConsoleLines.Clear();
        game.Platform.SoundsStarted.Clear();
        game.Events.Clear();
        if (game.Platform.HasQuit) Restart();
    }

    // The monkey types nonsense into the editor, and a file that is not there yet is logged as an error too.
    static bool IsUnexpected(string error) =>
        !error.Contains("Could not find file") && !error.Contains("Data folder:") && !error.Contains("Couldn't convert to Object")
        && !error.Contains(nameof(Editor.GameEditorLevelDataHandler));

    void Restart() => game.Restart(firstScene: GameScenes.FirstScene(OneIn(3) ? dice.Pick(GameScenes.SideEntrances) : null));

    bool OneIn(int count) => dice.Range(0, count) == 0;

    void CountFrame()
    {
        secondsPlayed += Clock.FrameDelta;
        SecondsByScene[Host.Stage.SceneName] = SecondsByScene.GetValueOrDefault(Host.Stage.SceneName) + Clock.FrameDelta;
    }
}
