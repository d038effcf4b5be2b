/*
 * Gathers 32 seed words and seeds four generators from them. OnStart runs InitFromWeb as a
 * coroutine: it waits for the web reply, lets ReadSeeds parse it or DrawSeeds fill in from
 * Host.Random, and then calls Init. The static draws go through the one instance and throw until
 * Init has finished, so callers can ask IsInitialized first.
 */
using System.Globalization;

namespace Highspire.Framework;

/// <summary>
/// Strong random numbers, seeded from a web service when one is set. No rule of the game draws from them, as a play must be
/// repeatable from its seed.
/// </summary>
public sealed partial class UtilRNG : PersistentSingleton<UtilRNG>
{
    const string ClassName = nameof(UtilRNG);

    /// <summary>Throws a random number of draws away in every frame.</summary>
    public bool mKeepRunning;

    public int mMaxRunningIterationsPerUpdate = 10;

    readonly ulong[] mSeed = new ulong[2 * WideSeed.Words];
    readonly RNGMersenneTwister mRNGMersenne = new();
    readonly RNGWell mRNGWell = new();
    readonly RNGISSAC mRNGISSAC = new();
    readonly RNGXORShift1024 mRNGXorShift1024 = new();
    bool mIsInitialized;

    public static bool IsInitialized() => _mInstance?.mIsInitialized ?? false;

    protected override void OnStart() => Run(InitFromWeb());

    protected override void OnStep()
    {
        // The draws below throw before seeding, so this test has to come first.
        if (!mIsInitialized || !mKeepRunning) return;
        // Both bounds are included: a maximum of 10 gives 0 to 10 rounds.
        for (var left = Rand(0, mMaxRunningIterationsPerUpdate); left > 0; left--)
        {
            Rand();
            RandSecure();
        }
    }

    IEnumerator<Wait> InitFromWeb()
    {
        var request = WebText.Request(WebText.RandomSeedsKey);
        yield return Wait.Until(() => request.IsCompleted);
        if (WebText.Reply(request) is { } reply)
        {
            ReadSeeds(reply);
        }
        else
        {
            Host.Platform.WriteLine(ClassName + ": InitFromWeb(): Failed to get random data from the web");
            DrawSeeds();
        }

        Init();
    }

    void ReadSeeds(string reply)
    {
        GenLog.Log(ClassName + ": InitFromWeb(): " + reply);
        try
        {
            // Take ignores pieces after the 32nd, and fewer pieces leave the later words as they
            // were. Two separators in a row yield an empty piece, which fails to parse, and
            // DrawSeeds then overwrites every word.
            foreach (var (i, piece) in reply.Split(' ', '\n', '\t', ',').Take(mSeed.Length).Index())
                mSeed[i] = ulong.Parse(piece, CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            GenLog.LogWarning("Failed to load random data from the web: {0}, continuing ANYWAY!", error.Message);
            DrawSeeds();
        }
    }

    void DrawSeeds()
    {
        for (var i = 0; i < mSeed.Length; i++) mSeed[i] = (ulong)Host.Random.Range(1, int.MaxValue);
    }

    void Init()
    {
        mRNGMersenne.Init(mSeed);
        mRNGISSAC.Init(mSeed);
        // Word i is XORed with word i + 16, so all 32 words count; CopyInto would otherwise take
        // just the first 16.
        ulong[] folded = [.. mSeed.Zip(mSeed.Skip(WideSeed.Words), (low, high) => low ^ high)];
        mRNGWell.Init(folded);
        mRNGXorShift1024.Init(folded);
        // Set last, as it opens the static draws.
        mIsInitialized = true;
        GenLog.Log("UtilRNG: Successfully Initialized.");
    }
}
