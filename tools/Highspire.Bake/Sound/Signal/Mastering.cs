namespace Highspire.Bake.Sound;

/// <summary>The last steps for every clip: tone, clean ends or a closed loop, and its loudness.</summary>
static class Mastering
{
    const double FadeInSeconds = 0.003, LongestFadeOut = 1.5;

    public static Clip Finish(Clip mix, ClipRules rules, double loopSeconds)
    {
        mix.Filter(() => Biquad.HighPass(35));
        mix.Filter(() => Biquad.HighShelf(7000, -4));
        var clip = rules.Loops ? CloseLoop(mix, loopSeconds) : Trim(mix);
        var gain = Decibels.ToGain(rules.Level - rules.LoudnessOf(clip));
        clip.Amplify(_ => gain);
        return clip;
    }

    /// <summary>Lays what rings on past the end over the beginning, as it would sound on the second time round.</summary>
    static Clip CloseLoop(Clip mix, double seconds)
    {
        var loop = Clip.Silence(seconds);
        for (var from = 0; from < mix.Length; from += loop.Length) loop.Add(mix.Slice(from, Math.Min(mix.Length, from + loop.Length)));
        return loop;
    }

    static Clip Trim(Clip mix)
    {
        var peak = mix.Peak;
        var fadeIn = Clip.Frames(FadeInSeconds);
        var first = Math.Max(0, mix.FirstAbove(peak * Decibels.ToGain(-32)) - fadeIn);
        var clip = mix.Slice(first, mix.LastAbove(peak * Decibels.ToGain(-50)));
        var fadeOut = Clip.Frames(Math.Min(LongestFadeOut, clip.Seconds / 4));
        clip.Amplify(frame => Ease(frame, fadeIn) * Ease(clip.Length - 1 - frame, fadeOut));
        return clip;
    }

    static double Ease(int frame, int frames) => frame >= frames ? 1 : 0.5 - 0.5 * Math.Cos(Math.PI * frame / frames);
}
