namespace Highspire.Bake;

/// <summary>A fault in a content file, for the person who edits that file to mend.</summary>
public sealed class ContentException(string file, string message) : Exception(message)
{
    /// <summary>The form that the build and editors show as an error in the file.</summary>
    public string AsBuildError => $"{file} : error BAKE: {Message.ReplaceLineEndings(" ")}";

    /// <summary>The faults behind a failure of parallel work; none if anything else went wrong.</summary>
    public static IReadOnlyList<ContentException> AllIn(Exception failure)
    {
        IReadOnlyList<Exception> causes = failure is AggregateException several ? several.Flatten().InnerExceptions : [failure];
        return causes.All(cause => cause is ContentException) ? [.. causes.Cast<ContentException>()] : [];
    }
}
