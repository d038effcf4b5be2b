using Highspire.Player;

namespace Highspire.Framework;

/// <summary>Switches an object's sprites and particles off while it is above or below the view.</summary>
public sealed class VisibilityRenderer : Component
{
    const float CheckInterval = 0.1f;

    public SpriteView[] mAllRenders = [];
    public ParticleEmitter? mPsys;

    /// <summary>Replaced by the first sprite's height when there is one.</summary>
    public float mHeight;

    bool mDisplayCheck = true;
    float mDisplayCheckTimer;

    public void AllowDisplayCheck(bool pAllow, bool pRecursive)
    {
        foreach (var renderer in pRecursive ? Object.AllBelow<VisibilityRenderer>() : [this]) renderer.mDisplayCheck = pAllow;
    }

    /// <summary>Lets the particles flow or dry up. At the lowest graphics quality they are never started.</summary>
    public void AllowCloudRenders(bool pAllow)
    {
        var wanted = pAllow && PlrGameSettingsManager.GetPlrSettingsData().mGraphicsQuality > 0;

        // An emitter that has dried up still counts as playing.
        if (mPsys is null || wanted == (mPsys.IsPlaying && mPsys.Rate > 0)) return;
        mPsys.Rate = pAllow ? mPsys.Style.Rate : 0;
        if (pAllow) mPsys.Play();
    }

    protected override void OnStart()
    {
        if (mAllRenders is not [var first, ..]) return;
        mHeight = first.Sprite?.Size.Y ?? mHeight;
        Check();
    }

    protected override void OnStep()
    {
        if (!mDisplayCheck || (mDisplayCheckTimer -= Host.Clock.Delta) > 0) return;
        mDisplayCheckTimer = CheckInterval;
        Check();
    }

    void Check()
    {
        var view = Host.Camera.Bounds;
        var visible = Math.Abs(Object.Position.Y - view.Centre.Y) <= (view.Height + mHeight) / 2;
        foreach (var sprite in mAllRenders)
        {
            if (sprite.Enabled != visible && sprite.Object.IsActive) sprite.Enabled = visible;
        }

        if (mPsys is null || mPsys.IsPlaying == visible) return;
        if (visible) ParticleEmitter.PlayAll(mPsys.Object);
        else ParticleEmitter.StopAll(mPsys.Object);
    }
}
