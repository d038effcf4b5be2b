/*
 * Checks how dialogs, the black fader and fading panels open, take clicks and go away. The dialog
 * tests wait out the fade-in before they click a button by its name. Fades run over game time, so
 * the waits decide whether a check meets a fade half done or finished.
 */
using Highspire.Framework;
using Highspire.Theme;

namespace Highspire.Tests.Framework;

public sealed class DialogTests : IDisposable
{
    readonly Play game = Play.Backstage();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_question_takes_one_answer_and_is_then_destroyed()
    {
        List<bool> answers = [];
        DialogSpawner.SpawnDialogYesNo("Delete <b>Ann</b>?", "Do it", "", answers.Add);
        var dialog = game.Find<DialogYesNo>();
        game.Wait(0.6f);
        // The empty caption falls back to No.
        Assert.Equal(("Do it", "No"), (game.TextOf("OK"), game.TextOf("Cancel")));

        game.Click("Cancel");
        // This click falls into the fade-out and must add no second answer.
        game.Click("OK");
        game.Wait(0.4f);
        Assert.Equal([false], answers);
        Assert.True(dialog.IsDestroyed);
    }

    [Fact]
    public void Closing_the_notices_passes_one_that_the_player_closed_a_moment_ago()
    {
        var notice = DialogSpawner.SpawnDialogInfo("Your progress could not be saved.")!;
        game.Wait(0.6f);
        game.Click("OK");
        // The notice is still fading out, so CloseNotices meets one that is already on its way.
        game.CloseNotices();
        game.Wait(0.4f);
        Assert.True(notice.Object.IsDestroyed);
    }

    [Fact]
    public void A_text_entry_stays_open_until_it_has_a_text_and_can_be_used_again()
    {
        List<string> entered = [];
        game.Show(Ui.Canvas("Canvas", DialogTemplates.TextEntry().As(out DialogTextEntry dialog)));
        dialog.ToggleCancelButton(false);
        dialog.SetMaxCharsInInput(3);
        dialog.AddDelegate(entered.Add);
        dialog.Fade(true, 0.3f, 0.2f);
        game.Wait(0.6f);

        // With nothing typed, OK hands an empty text to the delegate and leaves the dialog open.
        // The text typed next is cut to the three characters allowed.
        game.Click("OK");
        game.Type("Анна");
        game.Click("OK");
        game.Wait(0.4f);
        Assert.Equal(["", "Анн"], entered);
        // Inactive and not destroyed, so the same object can be faded in again.
        Assert.False(dialog.Object.IsActive);

        dialog.Fade(true, 0.3f, 0.2f);
        game.Wait(0.6f);
        Assert.True(game.CanClick("OK"));
    }

    [Fact]
    public void The_fader_stops_clicks_only_while_it_covers_and_a_new_fade_cancels_the_old()
    {
        game.Show(Ui.Canvas("Canvas", Ui.Button("Dialog_OK")));
        var sheet = game.Show(PanelFadeToBlack.Build(out var fader));
        Assert.False(game.CanClick("Dialog_OK"));
        fader.Fade(false, 1, 0.5f);
        // Clicks pass as soon as the fade-out is asked for, before the sheet has vanished.
        Assert.True(game.CanClick("Dialog_OK"));

        game.Wait(0.8f);
        fader.Fade(true, 0.1f, 0);
        // The old fade would have ended 1.5 seconds after its start. This wait goes past that
        // moment, to show that it no longer hides the sheet.
        game.Wait(2);
        Assert.Equal((true, 1), (sheet.IsActive, sheet.Get<CanvasGroup>().Alpha));
        Assert.False(game.CanClick("Dialog_OK"));
    }

    [Fact]
    public void A_panel_faded_in_while_it_fades_out_stays()
    {
        var face = Ui.Screen("Panel").Inactive();
        // face is listed twice, so two entries act on the same object.
        var panel = face.Add(new FadeCanvasGroupPanel { mUIObjects = [face, face] });
        game.Show(Ui.Canvas("Canvas", face));
        foreach (var fadeIn in new[] { true, false, true })
        {
            // The fade-out takes 1 second but is overtaken after 0.3 by the last fade-in. The wait
            // after the loop runs past the moment when it would have ended.
            panel.Fade(fadeIn, fadeIn ? 0.1f : 1, 0);
            game.Wait(0.3f);
        }

        game.Wait(1);
        Assert.Equal((true, 1), (face.IsActive, face.Get<CanvasGroup>().Alpha));
    }
}
