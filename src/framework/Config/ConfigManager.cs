using System.Collections;

namespace Corvane.Config;

/// <summary>Loads the tables and hands them out by class.</summary>
public sealed class ConfigManager : ModuleSingleton<ConfigManager>, IModule
{
    readonly Dictionary<string, AssetConfig> _configs = [];

    /// <summary>Without one, a table is made by its parameterless constructor.</summary>
    public IActivatorServices? ActivatorServices { get; set; }

    public void OnCreate(object? createParam) { }

    public void OnUpdate() { }

    public void OnGUI() { }

    /// <summary>One after another, so that a table can look into those before it while it is read.</summary>
    public IEnumerator LoadConfigs(List<LoadPair> loadPairs)
    {
        foreach (var pair in loadPairs) yield return LoadConfig(pair.ClassType, pair.Location);
    }

    public AssetConfig? LoadConfig(Type configType, string location)
    {
        var name = configType.FullName!;
        if (_configs.ContainsKey(name))
        {
            CorvaneLog.Error($"Config {name} is already existed.");
            return null;
        }
        if (CreateInstance(configType) is not AssetConfig config)
        {
            CorvaneLog.Error($"Config {name} create instance  failed.");
            return null;
        }

        // Listed first, so that whoever hears of its loading can already ask for it.
        _configs[name] = config;
        config.Load(location);
        return config;
    }

    public T? GetConfig<T>() where T : AssetConfig => (T?)GetConfig(typeof(T));

    public AssetConfig? GetConfig(Type configType) => GetConfig(configType.FullName!);

    public AssetConfig? GetConfig(string configName)
    {
        if (!_configs.TryGetValue(configName, out var config)) CorvaneLog.Error($"Not found config {configName}");
        return config;
    }

    object? CreateInstance(Type type)
    {
        if (ActivatorServices is not null) return ActivatorServices.CreateInstance(type);
        return type.IsAbstract ? null : type.GetConstructor([])?.Invoke(null);
    }

    public sealed record LoadPair(Type ClassType, string Location);
}
