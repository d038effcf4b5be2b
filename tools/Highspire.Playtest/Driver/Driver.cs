namespace Highspire.Playtest;

/// <summary>Runs a game without a window, on a manual clock, in a temporary folder. Any fault in the game fails the play.</summary>
public partial class Driver : IDisposable
{
    // A play that failed before it could be disposed must not block the next one.
    static Driver? running;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("highspire-");
    readonly List<string> faults = [];
    readonly int firstSeed;
    HostSetup setup;
    int restarts;

    /// <param name="prepare">Runs before the game starts, to put files into its folders or set the platform up.</param>
    public Driver(SceneBuilder scenes, string firstScene, int seed = 1, Action<Driver>? prepare = null)
    {
        running?.Dispose();
        running = this;
        setup = new HostSetup
        {
            Platform = Platform,
            Scenes = scenes,
            FirstScene = firstScene,
            Seed = seed + SeedOffset,
            DataFolder = folder.CreateSubdirectory("data").FullName,
            OwnFileNames = Framework.GameFiles.IsOwn,
            WorkingFolder = folder.CreateSubdirectory("work").FullName,
        };
        firstSeed = setup.Seed;
        prepare?.Invoke(this);
        Launch();
    }

    /// <summary>After every frame.</summary>
    public event Action? Stepped;

    public HeadlessPlatform Platform { get; } = new();
    public GameLoop Loop { get; private set; } = null!;
    public string DataFolder => setup.DataFolder;
    public string WorkingFolder => setup.WorkingFolder;

    /// <summary>After such a fault the game goes on, as it does for a player.</summary>
    public Predicate<string>? ToleratesFault { get; set; }

    public int Seed => setup.Seed;

    /// <summary>A stage with only these objects on it.</summary>
    public static Driver Showing(Func<IEnumerable<SceneObject>> objects) => new(_ => objects(), "Stage");

    /// <summary>Closes the game and starts it again on the same files.</summary>
    public void Restart(SceneBuilder? scenes = null, Action? whileClosed = null, string? firstScene = null)
    {
        Loop.Dispose();
        FailOnFaults();
        whileClosed?.Invoke();
        setup = setup with { Scenes = scenes ?? setup.Scenes, FirstScene = firstScene ?? setup.FirstScene, Seed = setup.Seed + 1 };
        restarts++;
        Launch();
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            try
            {
                Loop.Step();
            }
            finally
            {
                // A fault says more than the end of the game that it led to.
                FailOnFaults();
            }

            Stepped?.Invoke();
        }
    }

    /// <summary>The frame's picture.</summary>
    public DrawList Draw()
    {
        var list = Loop.Draw();
        FailOnFaults();
        return list;
    }

    /// <summary>A failure that tells where and when in the game it came, and the seed that repeats it.</summary>
    /// <remarks>Each restart takes the next seed, so the one that repeats the play is the one that it began with.</remarks>
    public PlayFailure Failure(string what)
    {
        var since = restarts == 0 ? "" : $" after restart {restarts}";
        return new($"{what}\n(scene \"{Host.Stage.SceneName}\" at {Host.Clock.Time:0.00} s{since}, seed {firstSeed})");
    }

    public void Dispose()
    {
        if (running != this) return;
        running = null;
        Loop?.Dispose();
        folder.Delete(recursive: true);
    }

    void Launch()
    {
        Platform.HasQuit = false;
        Loop = new GameLoop(setup);
        Host.Faulted += faults.Add;
        if (Language is not null) ChooseLanguage(Language);
        Step();
    }

    void FailOnFaults()
    {
        if (ToleratesFault is not null) faults.RemoveAll(ToleratesFault);
        if (faults.Count == 0) return;
        var report = string.Join('\n', faults);
        faults.Clear();
        throw Failure(report);
    }
}
