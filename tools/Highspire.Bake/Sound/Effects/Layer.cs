/*
 * Renders one layer of an effect, by the way that its keyword picks. "play" and "strike" turn
 * their words into timed blows through Run, "scatter" draws its blows at random, and "air" and
 * "tone" feed a continuous wave to Shaped. Recipe gives all layers of an effect the same Random,
 * so one more draw in a layer also changes the random layers after it.
 */
namespace Highspire.Bake.Sound;

/// <summary>One line of a recipe, made into sound.</summary>
sealed class Layer(SourceLine line, Random random)
{
    double Length => line.Number("for", 0.4);

    double Ring => line.Number("ring", 0.4);

    public Clip Render(Sampler sampler) => line.Keyword switch
    {
        "play" => Play(sampler),
        "strike" => Strike(Run()),
        "scatter" => Strike(Scatter()),
        "air" => Air(),
        "tone" => Tone(),
        _ => throw line.Error($"'{line.Keyword}' is no kind of layer"),
    };

    /// <summary>The line's notes one after another; those joined by + sound together.</summary>
    List<Blow> Run()
    {
        // The first word names the instrument or material, so the notes start at the second.
        var steps = line.Words[1..];
        var blows = new List<Blow>();
        var time = 0.0;
        for (var i = 0; i < steps.Length; i++)
        {
            // Three steps give 0, 0.5 and 1. The Max keeps a single step from dividing zero by
            // zero.
            var progress = i / Math.Max(1.0, steps.Length - 1);
            foreach (var note in steps[i].Split('+')) blows.Add(new(time, line.ToKey(note), line.Ramp("force", 1).At(progress), Pan: 0));
            time += line.Ramp("step", 0.06).At(progress);
        }

        return blows;
    }

    /// <summary>The line's notes at random, thinning out and dying away, like falling chips or sparks.</summary>
    List<Blow> Scatter()
    {
        var count = (int)line.Number("count", 8);
        return [.. Enumerable.Range(0, count).Select(i =>
        {
            // The first blow falls at exactly 0, so the effect starts at once. The others stray by
            // less than half a place, which keeps them in order; the power below then widens the
            // gaps, with progress 0.5 landing at 0.38 of the length.
            var progress = i == 0 ? 0 : (i + random.Within(0.45)) / count;
            var key = line.ToKey(line.Words[random.Next(1, line.Words.Length)]);
            var force = (1 - 0.8 * progress) * (0.75 + random.Within(0.25));
            return new Blow(Length * Math.Pow(progress, 1.4), key, force, random.Within(0.7));
        })];
    }

    Clip Play(Sampler sampler)
    {
        var notes = Run().ConvertAll(blow => new Note(blow.Time, blow.Time + Ring, blow.Key, (int)(100 * Math.Sqrt(blow.Force))));
        var clip = sampler.Play(line.Find(Instrument.ByName, line.Words[0]), notes);

        // The font's own releases last seconds, which would smear an effect that is heard often.
        var end = notes.Max(note => note.End);
        // The fade starts at the end of the last note and reaches -60 dB after the release: with
        // 0.5 s, it is at -30 dB after a quarter of a second.
        var release = line.Number("release", 0.5);
        clip.Amplify(frame => Decibels.ToGain(-60 * Math.Max(0, (double)frame / Clip.Rate - end) / release));
        return clip;
    }

    Clip Strike(List<Blow> blows)
    {
        var material = line.Find(Material.ByName, line.Words[0]);
        var clip = Clip.Silence(blows.Max(blow => blow.Time) + Ring);
        foreach (var blow in blows)
            clip.Add(material.Strike(Pitch.Hertz(blow.Key), Ring, random), blow.Time, blow.Force, new(blow.Pan, blow.Pan));
        return clip;
    }

    Clip Air()
    {
        var hertz = line.Ramp("hz", 1000);
        var band = Biquad.BandPass(hertz.From, line.Number("q", 1.2));
        var soften = Biquad.LowPass(hertz.From);
        return Shaped(progress =>
        {
            var centre = hertz.Glide(progress);
            band.Tune(centre);
            soften.Tune(Math.Min(centre * 2.5, 14000));
            // Noise through a band of fixed q grows with the root of its centre frequency, so the
            // division keeps a sweep about even in loudness.
            return soften.Next(band.Next(random.Within(1))) / Math.Sqrt(centre);
        });
    }

    Clip Tone()
    {
        var hertz = new Ramp(Pitch.Hertz(line.ToKey(line.Words[0])), Pitch.Hertz(line.ToKey(line.Words[^1])));
        var phase = 0.0;
        return Shaped(progress =>
        {
            // The phase is summed sample by sample, because the pitch changes on the way and a
            // jump in phase would click. The root makes the glide half done after a quarter of the
            // length.
            phase += Math.Tau * hertz.Glide(Math.Sqrt(progress)) / Clip.Rate;
            return Math.Sin(phase) + 0.25 * Math.Sin(2 * phase) + 0.08 * Math.Sin(3 * phase);
        });
    }

    /// <summary>Gives a wave its rise, its fall and its flutter.</summary>
    Clip Shaped(Func<double, double> waveAtProgress)
    {
        var (length, rise, flutter) = (Length, line.Number("rise", 0.004), line.Number("flutter", 0));
        return Clip.Of(length, time =>
        {
            // Both halves equal 1 where they meet, and the fall ends at 0. The length must exceed
            // the rise; a rise of 0 skips the first half and its division.
            var envelope = time < rise ? Math.Sin(Math.PI / 2 * time / rise) : Math.Pow((length - time) / (length - rise), 2.5);
            // This moves between 0.4 and 1, and stays at 1 when flutter is 0.
            var tremble = 1 - 0.3 * (1 - Math.Cos(Math.Tau * flutter * time + Math.Sin(flutter * time)));
            return waveAtProgress(time / length) * envelope * tremble;
        });
    }

    readonly record struct Blow(double Time, int Key, double Force, double Pan);
}
