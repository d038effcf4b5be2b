using Highspire.Framework;

namespace Highspire.Match3;

/// <summary>Shows the running level's background picture, if it names one.</summary>
public sealed class BackgroundLoader : SceneSingleton<BackgroundLoader>
{
    const float SettleTime = 0.5f, SettleDelay = 0.3f;

    bool mIsInitialized;

    /// <summary>Darkens the picture evenly; 1 gives it its full colours back.</summary>
    public static void SetColorMag(float pColorMag) =>
        mInstance?.Object.TweenColour(new Colour(pColorMag, pColorMag, pColorMag), SettleTime);

    protected override void OnStep()
    {
        if (mIsInitialized || PlayHandler.GetPlayState() != PlayHandler.PlayState.GamePlay) return;
        mIsInitialized = true;

        if (PlayHandler.GetLevelData()?.mBackGroundImg is not { Length: > 0 } name) return;
        Object.Get<SpriteView>().Sprite = ResourceManagerQz.GetSprite(name, "Backgrounds");
        Object.Scaled(1.1f).TweenScale(1, SettleTime).After(SettleDelay);
    }
}
