namespace Highspire.Playtest;

public partial class Driver
{
    public T Find<T>() where T : class => Host.Stage.Find<T>() ?? throw Failure($"No {typeof(T).Name} is active.");

    public SceneObject Find(string name) => TryFind(name) ?? throw Failure($"Nothing called \"{name}\" is active.");

    /// <summary>An active object by its name, or by "Outer/Inner" for an Inner anywhere under an Outer.</summary>
    public SceneObject? TryFind(string name)
    {
        var names = name.Split('/');
        return Host.Stage.ActiveObjects().Find(item => item.Name == names[^1] && IsUnder(item.Parent, names.Length - 2));

        bool IsUnder(SceneObject? above, int index) =>
            index < 0 || (above is not null && IsUnder(above.Parent, above.Name == names[index] ? index - 1 : index));
    }
}
