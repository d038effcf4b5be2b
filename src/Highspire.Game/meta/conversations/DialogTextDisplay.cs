/*
 * Types a line letter by letter into one of two labels, the big one for narration and the smaller
 * one for speech. Cutscenes calls the static methods, which pass the work to the scene's instance.
 * Display starts the typing routine, and FadeInfo moves and fades the box and whichever label is
 * in use. The flag mDialogueEnd links the two sides: a click sets it to cut the typing short, and
 * the routine sets it when the line is whole.
 */
using Highspire.Player;

namespace Highspire.Meta;

/// <summary>The box in which a conversation's lines are typed out.</summary>
public sealed class DialogTextDisplay : SceneSingleton<DialogTextDisplay>
{
    const string PlayerMark = "<PLAYERNAME>";
    /// <summary>
    /// Fades take nine tenths of the time asked for: 0.4 seconds become 0.36.
    /// </summary>
    const float LetterTime = 0.005f, FadeShare = 0.9f;

    static readonly Vector2 Squeezed = new(0.95f, 0.9f), Drift = new(20, 0);

    Label? textInUse;
    string mPlrName = "";
    bool mDialogueEnd;

    public required SceneObject PanelDlg { get; init; }
    public required Image ImgSpeaker { get; init; }
    public required SceneObject ImgSpeakerFrame { get; init; }
    public required Label TextSpeakerName { get; init; }
    public required Label TextConversation { get; init; }
    public required Label TextBig { get; init; }
    public required Vector2 TextPosSmall { get; init; }
    public required Vector2 TextPosBig { get; init; }

    Vector2 TextPos => textInUse == TextBig ? TextPosBig : TextPosSmall;

    public static void DisplayText(string pSpeakerName, string pSpeechText, Sprite? pSpeakerImg, float pTimer, float pDelay) =>
        mInstance?.Display(pSpeakerName, pSpeechText, pSpeakerImg, pTimer, pDelay);

    public static void FadeText(bool pFadeIn, float pTimer, float pDelay) => mInstance?.FadeInfo(pFadeIn, pTimer, pDelay);

    /// <summary>Whether the line is shown whole, or has been told to be.</summary>
    public static bool GetDialogueEnd() => mInstance?.mDialogueEnd ?? true;

    public static void SetDialogueEnd(bool pDlgEnd) => mInstance?.mDialogueEnd = pDlgEnd;

    protected override void OnInstall() => mPlrName = PlrProfileManager.GetCurrentProfile();

    // The line counts as unfinished from here on, so a click before its first letter completes it and does not skip it.
    void Display(string speaker, string speech, Sprite? portrait, float seconds, float delay)
    {
        ImgSpeaker.Sprite = portrait;
        ImgSpeakerFrame.Faded(portrait is null ? 0 : 1);
        TextSpeakerName.Text = speaker == "" ? "" : Personal(speaker);
        mDialogueEnd = false;
        // The previous line's routine must stop first, or two routines would write to the labels
        // in turn.
        StopRoutines();
        Run(TextTypingAnim(portrait is null && speaker == "" ? TextBig : TextConversation, Personal(speech), seconds, delay));
    }

    IEnumerator<Wait> TextTypingAnim(Label text, string line, float seconds, float delay)
    {
        // During this wait the old line is still fading out, so the labels are cleared and
        // textInUse is changed only afterwards. Cutscenes fades for 0.1 seconds, in effect 0.09,
        // and waits 0.12.
        yield return Wait.Seconds(delay);
        TextConversation.Text = TextBig.Text = "";
        textInUse = text;
        FadeInfo(true, seconds, 0);
        // Stops one letter short, as the whole line is set below: "Oda" goes through "O" and "Od".
        // An empty line skips the loop.
        for (var length = 1; length < line.Length && !mDialogueEnd; length++)
        {
            text.Text = line[..length];
            yield return Wait.Seconds(LetterTime);
        }

        text.Text = line;
        mDialogueEnd = true;
    }

    void FadeInfo(bool pFadeIn, float pTimer, float pDelay)
    {
        var seconds = pTimer * FadeShare;
        // Null until the first line has begun, so a fade-out before that does nothing.
        var text = textInUse?.Object;
        text?.CancelTweens();
        if (pFadeIn)
        {
            PanelDlg.Faded(0.5f).TweenGroupAlpha(1, seconds).After(pDelay);
            PanelDlg.Scaled(Squeezed.X, Squeezed.Y).TweenScale(1, seconds).After(pDelay).Eased(Ease.OutQuad);
            // Puts the label back in its place, from which the last fade-out let it drift.
            text?.At(TextPos).TweenAlpha(1, seconds).After(pDelay);
        }
        else if (text is not null)
        {
            PanelDlg.TweenScale(Squeezed, seconds).After(pDelay).Eased(Ease.InQuad);
            text.TweenAlpha(0, seconds).After(pDelay);
            text.TweenAnchoredPosition(TextPos + Drift, seconds).After(pDelay);
        }
    }

    /// <summary>
    /// Looks up the term and puts the profile's name wherever the mark stands, in speakers' names
    /// as well as in speech.
    /// </summary>
    string Personal(string term) => Host.Texts[term].Replace(PlayerMark, mPlrName);
}
