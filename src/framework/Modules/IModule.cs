namespace Corvane;

/// <summary>A service that is created once, lives for the whole run and is updated every frame.</summary>
public interface IModule
{
    void OnCreate(object? createParam);

    void OnUpdate();

    /// <summary>Draws the module's lines on the developer console.</summary>
    void OnGUI();
}

/// <summary>Gives a module class its one <see cref="Instance"/>.</summary>
public abstract class ModuleSingleton<T> where T : class, IModule
{
    static T? _instance;

    protected ModuleSingleton()
    {
        if (_instance is not null) throw new Exception($"{typeof(T)} instance already created.");
        _instance = this as T;
    }

    /// <summary>Asking before the module is created is a programming error: it is logged, and the answer is null.</summary>
    public static T Instance
    {
        get
        {
            if (_instance is null)
                CorvaneLog.Error($"{typeof(T)} is not create. Use {nameof(CorvaneEngine)}.{nameof(CorvaneEngine.CreateModule)} create.");
            return _instance!;
        }
    }
}
