/*
 * Hands the arguments after a verb's name to that verb and returns its result as the exit code; a
 * missing or unknown verb gives 2.
 */
using Highspire.Bake;
using Highspire.Bake.Art;
using Highspire.Bake.Sound;

Verb[] verbs =
[
    new("bake", "CONTENT-FOLDER OUTPUT-FOLDER", Baking.Run),
    new("look", "OUT.png FILE-OR-FOLDER... [--scale N]", ContactSheet.Run),
    new("sound", "[ID...]", SoundVerb.Run),
];

if (verbs.FirstOrDefault(verb => verb.Name == args.FirstOrDefault()) is not { } chosen)
{
    Console.Error.WriteLine("Run in the project's root with one of:");
    foreach (var verb in verbs) Console.Error.WriteLine($"  {verb.Name} {verb.Arguments}");
    return 2;
}

// A failure that is not wholly made of content faults passes the filter unhandled.
try
{
    return chosen.Run(args[1..]);
}
catch (Exception failure) when (ContentException.AllIn(failure) is { Count: > 0 } faults)
{
    foreach (var fault in faults) Console.Error.WriteLine(fault.AsBuildError);
    return 1;
}
