/*
 * Tests achievements when an UpdateAchievement event arrives and records what was earned. The
 * _UpdateAchievement without an argument walks the ids, passes over those whose trophy flag is set
 * and asks IsEarned about the rest. The one with an id unlocks: it sets the flag, notes the
 * achievement on the current level's record, saves, shows the notice and sends
 * UpdateAchievementCompletion, which AchievementSink hears.
 */
using Highspire.Framework;

namespace Highspire.Player;

/// <summary>Tests the achievements when asked to and records each unlock in the working save record and, at once, in the player's file.</summary>
public sealed partial class PlrAchievementsManager : PersistentSingleton<PlrAchievementsManager>
{
    /// <summary>
    /// The last enum member counts those before it, here 14. A new achievement belongs just before
    /// it, since any other place would shift the saved flags.
    /// </summary>
    public const int AchievementCount = (int)AchievementIDs.AchievementCount;

    /// <summary>The order is that of the trophy flags in the save file.</summary>
    public enum AchievementIDs
    {
        TheJourneyBegins,
        BlastFinger,
        LearningTheRopes,
        SevenInOne,
        WellBegun,
        Scoricidal,
        TenMarksTheSpot,
        HalfWayMark,
        MasterBlaster,
        TheSecondComing,
        HiddenMaster,
        MrMatcher,
        MasterMatcher,
        GrandmasterMatcher,
        AchievementCount,
    }

    /// <summary>Every achievement, with its texts in the current language.</summary>
    public static List<PlayerAchievementsData> GetPlrAchievements() => [.. Enumerable.Range(0, AchievementCount).Select(Describe)];

    /// <summary>Unlocks an achievement, earned or not.</summary>
    public static void UpdateAchievement(AchievementIDs pAchID) => _mInstance?._UpdateAchievement(pAchID);

    protected override void OnStart() => this.Listen(GameEvents.UpdateAchievement, _ => _UpdateAchievement());

    static PlayerAchievementsData Describe(int index)
    {
        // The enum name is part of the text keys, as in Achievement_WellBegun and
        // Achievement_WellBegun_Desc, so renaming a member needs its texts renamed too.
        var id = ((AchievementIDs)index).ToString();
        return new PlayerAchievementsData(Host.Texts[$"Achievement_{id}_Desc"], index, id, Host.Texts[$"Achievement_{id}"]);
    }

    static bool IsEarned(AchievementIDs id, PlayStatsQz play)
    {
        var life = play.mPlrSaveData.mPlayerStats;
        // The cast comes before the addition, so the sum is made in 64 bits and two large counters
        // cannot overflow it.
        var matches = (long)life.mCountSwipeMatches + life.mCountAutoMatches;
        // TheJourneyBegins and Scoricidal look at the current play, the others at lifetime counts.
        // HalfWayMark asks for more than 0 levels first, because with none a player with 0
        // completed would pass 0 >= 0.
        return id switch
        {
            AchievementIDs.TheJourneyBegins => play.mLevelWon,
            AchievementIDs.BlastFinger => life.mCountBombBlasted >= 10,
            AchievementIDs.LearningTheRopes => matches >= 10,
            AchievementIDs.SevenInOne => life.mCountMaxRunesInaSingleMatch >= 7,
            AchievementIDs.WellBegun => life.mCountLevelsCompleted >= 5,
            AchievementIDs.Scoricidal => play.mScore >= 2_000_000,
            AchievementIDs.TenMarksTheSpot => life.mCountLevelsCompleted >= 9,
            AchievementIDs.HalfWayMark => GameManagerQz.GetTotalLevels() is > 0 and var levels && life.mCountLevelsCompleted >= levels / 2,
            AchievementIDs.MasterBlaster => life.mCountBombBlasted >= 500,
            AchievementIDs.TheSecondComing => life.mCountGameCompleted >= 2,
            AchievementIDs.HiddenMaster => life.mCountHOGCompletedWithoutHint >= 1,
            AchievementIDs.MrMatcher => matches >= 500,
            AchievementIDs.MasterMatcher => matches >= 5000,
            AchievementIDs.GrandmasterMatcher => matches >= 25000,
            _ => false,
        };
    }

    void _UpdateAchievement()
    {
        if (EditorPlayTest.IsRunning || !GameManagerQz.IsInstantiated()) return;
        var trophies = GameManagerQz.SaveRecord.mPlayerStats.mTrophies;
        // The loop reads a flag for every id, so the list has to be long enough first.
        trophies.PadTo(AchievementCount);
        for (AchievementIDs id = 0; id < AchievementIDs.AchievementCount; id++)
        {
            // One pass can unlock several, in enum order; each is saved on its own, and its notice
            // replaces the one before.
            if (!trophies[(int)id] && IsEarned(id, GameManagerQz.GetPlayStats())) _UpdateAchievement(id);
        }
    }

    /// <summary>
    /// Tests neither the flag nor IsEarned, so the public UpdateAchievement can unlock anything,
    /// and a repeated call shows the notice again.
    /// </summary>
    void _UpdateAchievement(AchievementIDs id)
    {
        var achievement = Describe((int)id);
        var life = GameManagerQz.SaveRecord.mPlayerStats;
        // Repeated here because a direct call does not pass through the loop's padding.
        life.mTrophies.PadTo(AchievementCount);
        life.mTrophies[(int)id] = true;
        // A level's record holds one achievement, so a second unlock on the same level overwrites
        // the first; the trophy flags keep both.
        var level = life.RecordOfLevel(GameManagerQz.GetCurrentLevel());
        (level.mAchievementID, level.mAchievementStr) = ((int)id, achievement.mAchievementName);
        // Comes after both the flag and the level's record are set, so that the file receives them
        // together.
        GameManagerQz.SaveTold();
        SpawnAchievementPanel(achievement);
        GameEventManagerQz.EnqueueEvent(GameEvents.UpdateAchievementCompletion, achievement.mAchievementIDStr);
    }

    public sealed record PlayerAchievementsData(string mDescriptionText, int mAchievementID, string mAchievementIDStr,
        string mAchievementName);
}
