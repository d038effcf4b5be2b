/*
 * Takes the copy of a found object through its phases, one transition at most in a step. Fading in
 * starts the sequence; OnStep then asks for the word by event, and TakeWord receives the answer.
 * After pulse, rest and flight the copy fades out and asks for its word to be removed, so the word
 * stays listed until the copy has landed. The id must be stored under PickedIdKey before the
 * request goes out.
 */
using Highspire.Framework;

namespace Highspire.MiniGames;

/// <summary>The copy of a found object: it pulses where it lay, flies to its word and has the word struck out.</summary>
public sealed partial class HOGSceneObjPicked : HOGSceneOBJI
{
    public const string PickedIdKey = "ObjectPickedID";

    const float RestTime = 0.4f, FlightTime = 0.7f;

    /// <summary>
    /// The order matters: TakeWord steps to the next phase by adding one, and the number is kept in
    /// the saved state, where 0 is the default.
    /// </summary>
    enum Phase { Hidden, AskingForWord, Pulsing, Resting, Flying, Arrived, Done }

    bool mRequestedHOGListItem;
    TextObjToFind? mHOGListItem;

    Phase Now
    {
        get => (Phase)mObjData.mState;
        set => mObjData.mState = (int)value;
    }

    string PickedId => GetUserData(PickedIdKey);

    public override void Fade(bool pFadeIn, float pFadeTimer, float pDelay)
    {
        if (pFadeIn)
        {
            base.Fade(true, pFadeTimer, pDelay);
            (Now, mObjData.mStateTimer) = (Phase.AskingForWord, pFadeTimer + 1);
            return;
        }

        // Ends a fade-in or flight tween that would work against this one. The object is switched
        // off only once it is invisible.
        Object.CancelTweens();
        Object.TweenAlpha(0, pFadeTimer).After(pDelay).Then(() => Object.SetActive(false));
    }

    protected override void OnStart() => this.Listen(GameEvents.TakeHOGListObjText, TakeWord);

    protected override void OnStep()
    {
        switch (Now)
        {
            // The phase lasts until an answer comes, so the flag keeps the request to one. The
            // pulse starts with the request, and time spent waiting counts towards it.
            case Phase.AskingForWord when !mRequestedHOGListItem:
                mRequestedHOGListItem = true;
                GameEventManagerQz.EnqueueEvent(GameEvents.GetHOGListObjByID, new object[] { PickedId });
                StartPulse();
                break;
            case Phase.Pulsing when !IsPulsing:
                (Now, mObjData.mStateTimer) = (Phase.Resting, RestTime);
                break;
            case Phase.Resting when CountDown():
                (Now, mObjData.mStateTimer) = (Phase.Flying, FlightTime);
                // The word is set here, because only an answer that carries one leads out of
                // AskingForWord.
                StartFlight(mHOGListItem!.Object.Position);
                break;
            case Phase.Flying when CountDown():
                Now = Phase.Arrived;
                Fade(false, 0.1f, 0);
                break;
            case Phase.Arrived:
                Now = Phase.Done;
                GameEventManagerQz.EnqueueEvent(GameEvents.RemoveHOGListObjByID, new object[] { PickedId });
                break;
        }
    }

    bool CountDown() => (mObjData.mStateTimer -= Host.Clock.Delta) <= 0;

    void TakeWord(GameEventQz answer)
    {
        this.LogReceived(answer);
        // Answers are broadcast, so those for other copies are passed over.
        if (answer.Item<string>(0) != PickedId) return;
        mHOGListItem = answer.Item<TextObjToFind?>(1);
        if (mHOGListItem is not null) Now++;
    }
}
