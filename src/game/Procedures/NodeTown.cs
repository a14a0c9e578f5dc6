using Corvane.Audio;
using Corvane.Resource;

/// <summary>One level on the beach.</summary>
public sealed class NodeTown : Procedure
{
    GameWorld _gameWorld = new();
    bool _initWorld;
    int levelId, sceneId;

    // The beach's own windows load behind the curtain as well, so that they are there as it lifts.
    AssetOperationHandle[] _ahead = [];

    public GameWorld World => _gameWorld;

    public override void OnEnter()
    {
        var level = Records.Runtime.CurrLevelTable!;
        levelId = level.Id;
        sceneId = Dice.Pick(level.SceneIds);
        var scene = Tables.Scene[sceneId];
        var music = Dice.Pick(scene.Music);

        UILoading.Open(scene.Res, music);
        _ahead = [.. new[] { nameof(UIMain), nameof(UIGuide) }
            .Select(name => ResourceManager.Instance.LoadAssetAsync<Template>(UITools.WindowFolder + name))];
        _gameWorld = new() { MusicName = music };
        LevelReport.BeachEntered(level);
    }

    public override void OnUpdate()
    {
        if (_initWorld) _gameWorld.Update();
    }

    public override void OnExit()
    {
        ReleaseAhead();
        _initWorld = false;
        _gameWorld.Destroy();
        UITools.CloseWindow<UIMain>();
        UITools.CloseWindow<UIAllClear>();

        // Otherwise the music of every coast ever visited would stay in memory.
        AudioManager.Instance.Release(EAudioLayer.Music, spared: AudioManager.Instance.GetAudioSource(EAudioLayer.Music).Clip);
    }

    protected override void OnSceneLoadOver()
    {
        _initWorld = true;
        _gameWorld.Init(levelId, sceneId);
        UITools.CloseWindow<UIHome>();
        UITools.CloseWindow<UISelectChapter>();
        ReleaseAhead();
    }

    void ReleaseAhead()
    {
        foreach (var handle in _ahead) handle.Release();
        _ahead = [];
    }
}
