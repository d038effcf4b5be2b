using Highspire.Framework;
using Highspire.Match3;
using Highspire.Player;

namespace Highspire.Playtest;

/// <summary>Lets the monkey loose on a running game, and watches for everything that counts as a failure.</summary>
sealed class Spree
{
    const int DeedsBetweenCheckups = 40, CheckupsBetweenWaysOn = 6, DeedsBetweenPictures = 10;
    const int LongestSitting = 160;

    readonly Play game;
    readonly Dice dice;
    readonly Monkey monkey;
    readonly Checkup checkup;
    readonly ProgressWatch progress;
    readonly SoundWatch sounds;
    double secondsPlayed, restartDue = LongestSitting;

    public Spree(Play game, Dice dice)
    {
        (this.game, this.dice) = (game, dice);
        monkey = new Monkey(game, dice);
        checkup = new Checkup(game, monkey);
        progress = new ProgressWatch(game);
        sounds = new SoundWatch(game);
        game.Stepped += CountFrame;
        game.Stepped += progress.Look;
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
        if (dice.OneIn(DeedsBetweenPictures)) game.Draw();
        if (secondsPlayed > restartDue) Restart();
        if (!dice.OneIn(DeedsBetweenCheckups)) return;
        checkup.ExpectHoldsToEnd();
        if (dice.OneIn(CheckupsBetweenWaysOn)) checkup.ExpectAWayOn(Review);
    }

    void Review()
    {
        // The editor logs the nonsense that the monkey types into it.
        if (Host.Stage.SceneName != SceneNames.GameEditor && game.LoggedErrors.FirstOrDefault(IsUnexpected) is { } error)
            throw game.Failure(error);
        game.Platform.ConsoleLines.Clear();
        game.Platform.SoundsStarted.Clear();
        game.Events.Clear();
        if (game.Platform.HasQuit) Restart();
    }

    // A player's file that is not there yet is logged as an error too, and so is a level that the monkey left unfinished in
    // the editor and saved under the campaign's name.
    bool IsUnexpected(string error) =>
        !error.Contains("Could not find file") && !error.Contains("Data folder:") && !error.Contains("Couldn't convert to Object")
        && !(error.Contains("cannot be played") && CampaignIsEdited);

    bool CampaignIsEdited => File.Exists(Path.Combine(game.WorkingFolder, "Assets", "Resources", $"{GenDefs.CampaignLevelSet}.json"));

    // Left to itself the monkey would spend its life in the menus, and never come out of the editor.
    void Restart()
    {
        restartDue = secondsPlayed + dice.Range(20, LongestSitting);
        if (dice.OneIn(3) || PlrProfileManager.GetCurrentProfile() == "")
        {
            game.Restart(firstScene: GameScenes.FirstScene(dice.OneIn(5) ? null : dice.Pick(GameScenes.SideEntrances)));
            return;
        }

        game.Restart(firstScene: GameScenes.Backstage);
        game.FinishLoading();
        game.BeginLevel(dice.OneIn(8) ? GameManagerQz.GetTotalLevels() - 1 : LevelOfAnyKind());
    }

    int LevelOfAnyKind()
    {
        var kinds = Enumerable.Range(0, GameManagerQz.GetTotalLevels())
            .GroupBy(level => LevelDataMananger.GetLevelData(GenDefs.CampaignLevelSet, 0, level)!.mGamePlayMode).ToList();
        return kinds.Count == 0 ? 0 : dice.Pick([.. dice.Pick(kinds)]);
    }


    void CountFrame()
    {
        secondsPlayed += Clock.FrameDelta;
        if (secondsPlayed % 1 < Clock.FrameDelta) sounds.Listen(secondsPlayed);
        SecondsByScene[Host.Stage.SceneName] = SecondsByScene.GetValueOrDefault(Host.Stage.SceneName) + Clock.FrameDelta;
    }
}
