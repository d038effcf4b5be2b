/*
 * Shows one achievement enlarged, with moving lights behind it. Setup fills in the picture and
 * texts before the panel is opened; once the fade-in is over, OnStep turns the lights and varies
 * sizes and glow from one running angle. The close button and a click elsewhere both end in
 * OnButtonPressed.
 */
using Highspire.Framework;

namespace Highspire.Meta;

/// <summary>One unlocked achievement, breathing in front of two turning lights. A click anywhere closes it.</summary>
public sealed class PanelIndividualAchievements : WhooshingPanel, IClickListener
{
    const float DegreesASecond = 3, Breath = 0.1f;

    public SceneObject ImageBGStar = null!, ImageBGRainbow = null!;
    public Image AchImage = null!, AchImageGlow = null!;
    public Label AchTextTitle = null!, AchTextDesc = null!;

    /// <summary>
    /// In radians, growing by half a radian a second, so one full breath takes about 12.6 seconds.
    /// </summary>
    float mSizeAngleAccu;
    Colour ImgAchGlowColor;

    public void Setup(string pTextName, string pTextDesc, Sprite pImage)
    {
        AchImage.Sprite = AchImageGlow.Sprite = pImage;
        (AchTextTitle.Text, AchTextDesc.Text) = (pTextName, pTextDesc);
    }

    public void OnButtonPressed(int pButtonID)
    {
        // A further click while the panel is leaving would otherwise repeat the sound and the
        // closing.
        if (mIsFadingOut) return;
        AudioManager.PlaySfx("ui_button_click_small");
        if (pButtonID == PanelAchievements.CloseButton) Close();
    }

    public void OnClick(PointerButton button) => OnButtonPressed(PanelAchievements.CloseButton);

    /// <summary>
    /// Keeps the alpha the glow was built with, since OnStep overwrites the live one.
    /// </summary>
    protected override void OnStart() => ImgAchGlowColor = AchImageGlow.Colour;

    protected override void FadeIn(float seconds, float delay)
    {
        Object.TweenGroupAlpha(1, seconds).After(delay);
        MainDialog.Scaled(ShrunkScale).TweenScale(1, seconds).After(delay).Eased(Ease.OutQuad);
    }

    protected override void FadeOut(float seconds, float delay)
    {
        Object.TweenGroupAlpha(0, seconds).After(delay);
        MainDialog.TweenScale(ShrunkScale, seconds).After(delay).Eased(Ease.InQuad);
    }

    protected override void OnStep()
    {
        base.OnStep();
        // Holds the animation back until the tweens on this object have ended.
        if (mIsFadingOut || Object.IsTweening) return;
        var delta = Host.Clock.Delta;
        var (sin, cos) = MathF.SinCos(mSizeAngleAccu += delta / 2);
        ImageBGStar.Rotation += DegreesASecond * delta;
        ImageBGRainbow.Rotation -= DegreesASecond * delta;
        // The scale runs from 0.8 to 1. The picture below uses the cosine, so it is a quarter of a
        // cycle apart: at angle 0 this light is at 0.9 and the picture at 1.
        ImageBGRainbow.Scaled(1 - Breath + Breath * sin);
        AchImage.Object.Scaled(1 - Breath + Breath * cos);
        // Worked out from the stored alpha, so changes do not add up: 0.3 swings between 0.2 and
        // 0.4.
        AchImageGlow.Alpha = ImgAchGlowColor.A + Breath * sin;
    }
}
