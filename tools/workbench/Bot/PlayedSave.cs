using System.Text.Json;
using Corvane.Patch;

namespace LowTide.Workbench;

/// <summary>The number is that of the levels won.</summary>
public enum Milestone { Early = 6, Middle = 20, Late = 37 }

/// <summary>A save that the bot has played its way to. It is kept beside the program until the tables change.</summary>
public sealed record PlayedSave(DateTime Time, Dictionary<string, JsonElement> Values)
{
    /// <summary>The setup of a player who quit at that point and has come straight back. Ask for it before making a rig.</summary>
    public static RigSetup At(Milestone milestone, RigSetup? setup = null)
    {
        var file = Path.Combine(AppContext.BaseDirectory, "saves", $"{TablesHash()}-{milestone}.json");
        if (!File.Exists(file)) Play(milestone).Write(file);
        return JsonSerializer.Deserialize<PlayedSave>(File.ReadAllText(file))!.Resume(setup ?? new());
    }

    static string TablesHash()
    {
        var file = Path.Combine(new RigSetup().Device.PackageFolder, PatchDefine.PatchManifestFileName);
        var manifest = PatchManifest.Deserialize(File.ReadAllText(file));
        return manifest.BundleList.First(bundle => bundle.CollectAssets.Any(path => path.Contains("/Config/"))).Hash;
    }

    // Each save is played on from the one before.
    static PlayedSave Play(Milestone milestone)
    {
        var before = Enum.GetValues<Milestone>().LastOrDefault(earlier => earlier < milestone);
        var start = Enum.IsDefined(before) ? At(before) : new();
        var (store, time) = ((MemoryPreferenceStore)start.Preferences, start.StartTime);
        Sandbox.Run(() =>
        {
            using var game = new GameRig(new() { Preferences = store, StartTime = time, DrawsFrames = false });
            new Bot(game) { WatchesVideos = false }.PlayUntil(() => Progress.Now.Levels >= (int)milestone);
            game.Step();
            time = Device.LocalTime;
        });
        return new(time, store.Values.ToDictionary(entry => entry.Key, entry => JsonSerializer.SerializeToElement(entry.Value)));
    }

    // Tours run side by side, and none may read a file that is half written.
    void Write(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        var draft = $"{file}.{Path.GetRandomFileName()}";
        File.WriteAllText(draft, JsonSerializer.Serialize(this));
        File.Move(draft, file, overwrite: true);
    }

    RigSetup Resume(RigSetup setup)
    {
        var store = new MemoryPreferenceStore();
        foreach (var (key, value) in Values)
            store[key] = value.ValueKind == JsonValueKind.String ? value.GetString()
                : value.TryGetInt32(out var whole) ? whole
                : (object)value.GetSingle();
        return setup with { Preferences = store, StartTime = Time };
    }
}
