using Highspire.Framework;

namespace Highspire.Player;

public sealed partial class PlrGameSettingsManager
{
    /// <summary>The settings of this computer, shared by all profiles. The fields, in this order, are the settings file.</summary>
    public sealed class PlayerGameSettingsData
    {
        /// <summary>The music's volume, 0 to 1.</summary>
        public float mMasterVolume = 1;

        public float mSoundFXVolume = 1;
        public bool mIsFullScreen = true;
        public int mDifficultyLevel;

        /// <summary>A <see cref="GameLoseCondition"/>.</summary>
        public int mEndingMode;

        /// <summary>Above 0 the decorative effects are on.</summary>
        public int mGraphicsQuality;

        public string mLanguage = "English";

        /// <summary>The platform's quality level that goes with <see cref="mGraphicsQuality"/>.</summary>
        public int QualityLevel() => mGraphicsQuality == 0 ? 1 : 2;

        public void CopyFrom(PlayerGameSettingsData other)
        {
            mMasterVolume = other.mMasterVolume;
            mSoundFXVolume = other.mSoundFXVolume;
            mIsFullScreen = other.mIsFullScreen;
            mDifficultyLevel = other.mDifficultyLevel;
            mEndingMode = other.mEndingMode;
            mGraphicsQuality = other.mGraphicsQuality;
            mLanguage = other.mLanguage;
        }

        /// <summary>Puts right what a file may hold and the game cannot use.</summary>
        public void Repair()
        {
            mMasterVolume = Math.Clamp(mMasterVolume, 0, 1);
            mSoundFXVolume = Math.Clamp(mSoundFXVolume, 0, 1);
            if (mDifficultyLevel is < 0 or >= GenDefs.DifficultyCount) mDifficultyLevel = 0;
            if (!Enum.IsDefined((GameLoseCondition)mEndingMode)) mEndingMode = 0;
        }
    }
}
