/*
 * Plays the conversations of the village in both languages and checks which one is due, what it
 * says and that the menu bar works afterwards. Village enters the scene with a record that names
 * the next talk, the level reached and whether the game was just finished; these three decide
 * whether a talk starts. Shown reads the line on screen, and the tests compare it with the terms
 * of the text table.
 */
using Highspire.Framework;
using Highspire.Meta;

namespace Highspire.Tests.Meta;

public class ConversationTests
{
    /// <summary>
    /// Index of the talk that follows the finished game; those before it fall due ten levels apart.
    /// </summary>
    const int Ending = 10;

    public static TheoryData<int, string> EveryConversation =>
        [.. from talk in Enumerable.Range(0, Ending + 1) from language in new[] { "English", "Russian" } select (talk, language)];

    static Play Village(int nextTalk, int level, bool hasFinished = false, string language = "English") =>
        Play.Visit(SceneNames.Village, new()
    {
        Settings = settings => settings.mLanguage = language,
        Record = record => (record.mCutsceneIx, record.mCurLevel, record.mPlayerStats.mShowGameEndingCutscene) = (nextTalk, level,
            hasFinished),
    });

    /// <summary>
    /// A line stands in one of the two texts while the other is empty, so joining them gives the
    /// line wherever it is.
    /// </summary>
    static string Shown(Play game) => game.TextOf("TextConversation") + game.TextOf("TextBig");

    [Theory]
    [MemberData(nameof(EveryConversation))]
    public void A_conversation_is_told_once_uses_the_name_and_ends_at_a_usable_menu_bar(int talk, string language)
    {
        // Talk 3 is due at level 30; the ending, 10 % 10 * 10, gets level 0 and hangs on the
        // finished flag alone.
        using var game = Village(talk, level: talk % Ending * 10, hasFinished: talk == Ending, language);
        // The record moves on as the talk begins, before a line is read, so leaving halfway does
        // not bring it back.
        Assert.Equal((talk + 1, false), (game.SavedRecord.mCutsceneIx, game.SavedRecord.mPlayerStats.mShowGameEndingCutscene));
        Assert.False(game.CanClick("Village_Map"));

        List<string> lines = [];
        game.Converse(() =>
        {
            lines.Add(Shown(game));
            Assert.Empty(game.OverflowingTexts());
        });
        var written = Enumerable.Range(1, 20).Select(line => $"Talk{talk}_{line}").Where(Host.Texts.Has);
        Assert.Equal(written.Select(term => Host.Texts[term].Replace("<PLAYERNAME>", "Ann")), lines);
        Assert.Contains(lines, line => line.Contains("Ann"));

        if (game.TryFind("LevelInfoPanel") is not null) game.Use("LevelInfoPanel/Close");
        game.Use("Village_Map");
        game.WaitForScene(SceneNames.LevelMap);
    }

    [Theory]
    [InlineData(2, 19, false)]
    [InlineData(2, 10, false)]
    [InlineData(Ending + 1, 0, true)]
    public void With_no_conversation_due_the_menu_bar_comes_at_once(int nextTalk, int level, bool hasFinished)
    {
        using var game = Village(nextTalk, level, hasFinished);
        Assert.True(game.CanClick("Menu_Play"));
        Assert.Equal(nextTalk, game.SavedRecord.mCutsceneIx);
    }

    [Fact]
    public void Two_due_conversations_do_not_start_together()
    {
        using var game = Village(nextTalk: 0, level: 10, hasFinished: true);
        Assert.Equal(1, game.SavedRecord.mCutsceneIx);
    }

    [Fact]
    public void A_quick_second_click_completes_the_new_line_and_skips_none()
    {
        using var game = Village(nextTalk: 0, level: 0);
        game.WaitUntil(DialogTextDisplay.GetDialogueEnd);
        game.Click(Vector2.Zero);
        // The first click moves on to line two, and the second must show the rest of that line,
        // not go on to line three.
        game.Click(Vector2.Zero);
        game.Wait(0.2f);
        Assert.Equal(Host.Texts["Talk0_2"].Replace("<PLAYERNAME>", "Ann"), Shown(game));
    }
}
