/*
 * Builds the story screen and wires its parts to the components that run it. Build first lays out
 * the frame with its labels, portrait and name ribbon, catching each needed part in a local
 * variable. It then hangs VillageStoryPanel on the frame, and the runner, the shaker and the text
 * display on the outer screen. The caller gets the runner back to start conversations or listen
 * for their end.
 */
using Highspire.Framework;
using Highspire.Theme;

namespace Highspire.Meta;

/// <summary>The outline of the village's conversations: a sheet of parchment with the speaker's portrait and name.</summary>
public static class StoryTemplate
{
    public static SceneObject Build(out Cutscenes runner, SceneObject levelInfo, SceneObject shaken)
    {
        // Resting places of the two labels. DialogTextDisplay sets them at each fade-in, which is
        // why the labels get no position in the layout below.
        Vector2 speechAt = new(104, -6), narrationAt = new(0, -2);
        var frame = Ui.Screen("PanelStory",
            Ui.Shade().Faded(0.45f),
            Ui.Group("Dialog",
                Ui.Parchment(1060, 210,
                    Ui.TypedText("", TextStyles.ParchmentBody.Left.Top with { Size = 26 })
                        .Named("TextConversation").Sized(760, 112).As(out Label speech),
                    Ui.TypedText("", TextStyles.ParchmentHeading.Left.Top with { Size = 30, LineHeight = 1.25f })
                        .Named("TextBig").Sized(920, 120).As(out Label narration),
                    Ui.Label("Talk_Continue", TextStyles.ParchmentBody.Right with { Size = 16, Colour = Colours.Wine })
                        .Named("TextPressToContinue").Sized(400, 24).At(280, -72)).Named("PanelDlg").As(out var sheet),
                Ui.Group("ImgSpeakerFrame",
                    Ui.Image("theme/Ribbon", 400, 88).At(-112, 108)
                        .Holding(Ui.TypedText("", TextStyles.Heading with { Size = 30, Wraps = false })
                            .Named("TextSpeakerName").Stretched(new Margins(86, 13, 86, 29)).As(out Label name)),
                    Ui.Picture(null, 253, 299).At(-426, 42).As(out Image portrait),
                    Ui.Image("village/Portraits/Frame", 253, 299).At(-426, 42)).As(out var speaker)).At(10, -256).As(out var dialog));
        // Begins unseen and switched off; the runner activates it when a conversation starts.
        frame.Faded(0).Inactive().With(new VillageStoryPanel { Dialog = dialog });

        // The runner and the shaker must share one object, because Cutscenes looks for
        // ScreenShakerUI on its own. The runner also stays outside the frame that it switches on.
        return Ui.Screen("Story", frame)
            .With(new Cutscenes { mCutsceneData = Conversations.All(), PanelStory = frame, LevelInfoDialog = levelInfo }, out runner)
            .With(new ScreenShakerUI { mUIObjs = [shaken], StartAmplitude = 10, ShakeTime = 1.6f, ShakeInterval = 0.06f })
            .With(new DialogTextDisplay
            {
                PanelDlg = sheet, ImgSpeaker = portrait, ImgSpeakerFrame = speaker, TextSpeakerName = name,
                TextConversation = speech, TextBig = narration, TextPosSmall = speechAt, TextPosBig = narrationAt,
            });
    }
}
