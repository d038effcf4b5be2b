namespace Highspire.Engine.Scenes;

/// <summary>A manager that lives for the whole run. The first one stays; a later copy destroys its object and never starts.</summary>
public abstract class PersistentSingleton<T> : Component where T : PersistentSingleton<T>
{
    /// <summary>None before it wakes and after it is destroyed.</summary>
    public static T? _mInstance { get; private set; }

    /// <summary>The instance, for a call that cannot do without it: its absence is a fault, not a state to ignore.</summary>
    public static T Required => _mInstance ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    protected sealed override void OnWake()
    {
        if (_mInstance is not null)
        {
            Object.Destroy();
            return;
        }

        _mInstance = (T)this;
        WhenDestroyed(() => _mInstance = null);
        Host.Stage.KeepAcrossScenes(Object);
        OnInstall();
    }

    /// <summary>The waking of the instance that stays.</summary>
    protected virtual void OnInstall() { }

    protected sealed override void OnDestroy()
    {
        if (_mInstance == this) OnUninstall();
    }

    /// <summary>The destruction of the instance that stayed.</summary>
    protected virtual void OnUninstall() { }
}

/// <summary>A manager that belongs to one scene. The newest one is the instance.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>
{
    /// <summary>None before it wakes and after it is destroyed.</summary>
    public static T? mInstance { get; private set; }

    /// <summary>The instance, for a call that cannot do without it: its absence is a fault, not a state to ignore.</summary>
    public static T Required => mInstance ?? throw new InvalidOperationException($"There is no {typeof(T).Name} in this scene.");

    protected sealed override void OnWake()
    {
        mInstance = (T)this;
        WhenDestroyed(() => mInstance = mInstance == this ? null : mInstance);
        OnInstall();
    }

    /// <summary>Its waking, once it is the instance.</summary>
    protected virtual void OnInstall() { }
}
