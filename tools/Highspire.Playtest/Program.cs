/*
 * Runs the verb that the first argument names and turns its outcome into the exit code: 0 for a
 * pass, 1 for a failure, 2 for a wrong command line. A verb reports failure by its returned flag
 * or by an exception, and both print the same kind of line. Other exception types are not caught
 * here.
 */
using Highspire.Desktop;
using Highspire.Playtest;

// Declared outside the try because the usage handler lists the verbs too.
Verb[] verbs =
[
    new("shots", "DIR [--only TEXT] [--size WxH] [--language en|ru]", ShotsVerb.Run),
    new("sliders", "", SlidersVerb.Run),
    new("playthrough", "[--difficulty casual|expert] [--limit moves|timed|relaxed]", PlaythroughVerb.Run),
    new("bench", "[--only TEXT] [--program PUBLISHED-PROGRAM]", BenchVerb.Run),
    new("levels", "[--runs N] [--level N,N...] [--workers N] [--tune LEVELS-FOLDER]", LevelsVerb.Run),
    new("soak", "[--minutes N] [--hours N] [--workers N]", SoakVerb.Run),
    new("damage", "[--files N] [--planted ROUNDS] [--only TEXT] [--workers N]", DamageVerb.Run),
    new("screens", "[--only TEXT] [--runs N] [--shots DIR] [--program PUBLISHED-PROGRAM]", ScreensVerb.Run),
    new("kills", "[--times N] [--workers N] [--program PUBLISHED-PROGRAM]", KillsVerb.Run),
    new(Saver.VerbName, Saver.Usage, Saver.Serve),
    new(Workers.VerbName, "(started by the verbs that play many games)", Workers.Serve),
];

try
{
    var chosen = verbs.FirstOrDefault(verb => verb.Name == args.FirstOrDefault()) ?? throw new UsageFailure("Name a verb.");
    // A match means that args has a first element, so the slice stays in range.
    var arguments = new Arguments(args[1..], chosen.Usage);
    // Set before the verb runs: seed 1 gives offset 0, seed 5 gives 4.
    Driver.SeedOffset = arguments.Seed - 1;

    var (passed, summary) = chosen.Run(arguments);
    Console.WriteLine(passed ? summary : $"FAILED: {summary} (to repeat: {string.Join(' ', args)})");
    return passed ? 0 : 1;
}
catch (UsageFailure failure)
{
    Console.Error.WriteLine(failure.Message);
    foreach (var verb in verbs) Console.Error.WriteLine($"  {verb.Name} {verb.Usage} [--seed N]");
    return 2;
}
catch (Exception failure) when (failure is PlayFailure or StartFailure)
{
    Console.WriteLine($"FAILED: {failure.Message} (to repeat: {string.Join(' ', args)})");
    return 1;
}
