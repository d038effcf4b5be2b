namespace Highspire.Match3;

/// <summary>A thing that keeps a level from being played, as a term of the texts and what goes in its places.</summary>
public sealed record LevelProblem(string Term, params object[] Values)
{
    /// <summary>The sentence, with the texts of a term taken from <paramref name="textOf"/>.</summary>
    public string In(Func<string, string> textOf) => string.Format(textOf(Term), Values);

    /// <summary>The sentence in the player's language.</summary>
    public string Text => Host.Texts.Format(Term, Values);
}
