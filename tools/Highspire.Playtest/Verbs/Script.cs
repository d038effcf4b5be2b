using System.Reflection;

namespace Highspire.Playtest;

/// <summary>A play that a verb finds by itself: any public static method whose one parameter is a <typeparamref name="T"/>.</summary>
sealed record Script<T>(string Name, Action<T> Play)
{
    /// <summary>Each is named "Class.Method".</summary>
    public static List<Script<T>> SelectedBy(Arguments arguments)
    {
        var scripts = typeof(Script<T>).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static))
            .Where(method => method.ReturnType == typeof(void) && method.GetParameters() is [var only] && only.ParameterType == typeof(T))
            .Select(method => new Script<T>($"{method.DeclaringType!.Name}.{method.Name}", method.CreateDelegate<Action<T>>()))
            .OrderBy(script => script.Name)
            .ToList();
        return scripts.FindAll(script => arguments.Selects(script.Name)) is { Count: > 0 } selected
            ? selected
            : throw new UsageFailure($"Nothing is selected. There are: {string.Join(' ', scripts.Select(script => script.Name))}");
    }

    /// <summary>A failure is shown, and does not keep the other scripts from running.</summary>
    public bool TryPlay(T tools)
    {
        try
        {
            Play(tools);
            return true;
        }
        catch (Exception failure)
        {
            Console.WriteLine($"{Name} failed: {failure}");
            return false;
        }
    }
}
