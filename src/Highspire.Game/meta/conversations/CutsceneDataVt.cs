namespace Highspire.Meta;

/// <summary>A conversation, and the level at which it is due.</summary>
public readonly record struct CutsceneDataVt(int mTriggerLevel, DlgDataVt[] mDialogs);

/// <summary>One line. The name and the speech are terms; narration has neither name nor portrait.</summary>
public readonly record struct DlgDataVt(string mSpeakerName, string mSpeechText, Sprite? mSpeakerImg, string mAction)
{
    public const string StartGameOnEnd = "startgameonend", ShakeScreen = "shakescreen";
}
