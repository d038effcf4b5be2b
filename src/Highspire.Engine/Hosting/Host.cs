namespace Highspire.Engine.Hosting;

/// <summary>
/// The services of the running game. A <see cref="GameLoop"/> makes them all anew, so one process can run game after game.
/// </summary>
public static partial class Host
{
    public static bool IsOpen { get; private set; }
    public static IPlatform Platform { get; private set; } = null!;
    public static string DataFolder { get; private set; } = "";

    public static Clock Clock { get; private set; } = null!;
    public static Stage Stage { get; private set; } = null!;
    public static Routines Routines { get; private set; } = null!;
    public static TweenRunner Tweens { get; private set; } = null!;
    public static Pool Pool { get; private set; } = null!;
    public static Camera Camera { get; private set; } = null!;
    public static Colliders Colliders { get; private set; } = null!;
    public static Pointer Pointer { get; private set; } = null!;
    public static UiPointer UiPointer { get; private set; } = null!;
    public static Keyboard Keyboard { get; private set; } = null!;
    public static Dice Random { get; private set; } = null!;

    /// <summary>For what is only looks, so that the quality setting cannot change a game's course.</summary>
    public static Dice ParticleDice { get; private set; } = null!;

    public static SpriteCatalogue Sprites { get; private set; } = null!;
    public static FontLibrary Fonts { get; private set; } = null!;
    public static Mixer Mixer { get; private set; } = null!;
    public static ResourceStore Resources { get; private set; } = null!;
    public static PreferenceStore Preferences { get; private set; } = null!;
    public static Translations Texts { get; private set; } = null!;

    /// <summary>
    /// Asked whether the game may end when the player closes the window or the system asks it politely to end. A game that
    /// answers no sees to the rest: it asks the player, and calls <see cref="IPlatform.Quit"/> once they agree. Unset, every
    /// close is let through.
    /// </summary>
    public static Func<bool>? MayClose { get; set; }

    internal static void Open(HostSetup setup)
    {
        if (IsOpen) throw new InvalidOperationException("A game is running in this process already.");
        (Platform, DataFolder) = (setup.Platform, setup.DataFolder);
        (Random, ParticleDice) = (new Dice(setup.Seed), new Dice(~setup.Seed));
        SafeFile.ReleaseHeldBack();

        Resources = new ResourceStore(setup.ContentFolder, setup.WorkingFolder, Platform.WriteLine);
        if (Directory.Exists(setup.DataFolder)) SafeFile.SweepTemporaries(setup.DataFolder, setup.IsOwnFile, Platform.WriteLine);
        Preferences = new PreferenceStore(setup.DataFolder, Platform.WriteLine);
        Texts = new Translations(Resources, ReportMissing);
        Fonts = new FontLibrary(Resources);
        var baked = BakedContent.In(setup.ContentFolder);
        Sprites = new SpriteCatalogue(baked.Sprites, ReportMissing);
        Mixer = new Mixer(baked.Clips, Platform.Sound);

        (Clock, Tweens, Colliders, Pointer, Keyboard) = (new(), new(), new(), new(), new());
        Stage = new Stage(setup.Scenes);
        Routines = new Routines(Clock, Stage);
        Pool = new Pool(Stage);
        Camera = new Camera(Stage);
        UiPointer = new UiPointer(Pointer, Stage);
        IsOpen = true;
    }

    internal static void Close()
    {
        if (!IsOpen) return;
        Stage.Close();
        Preferences.Save();
        MayClose = null;
        ForgetFaults();
        IsOpen = false;
    }
}
