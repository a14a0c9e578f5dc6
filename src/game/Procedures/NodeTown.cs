using Corvane.Audio;

/// <summary>One level on the beach.</summary>
public sealed class NodeTown : Procedure
{
    bool _initWorld;
    int levelId, sceneId;

    public GameWorld World { get; private set; } = new();

    public override void OnEnter()
    {
        var level = Records.Runtime.CurrLevelTable!;
        levelId = level.Id;
        sceneId = Dice.Pick(level.SceneIds);
        var scene = Tables.Scene[sceneId];
        var music = Dice.Pick(scene.Music);

        UILoading.Open(scene.Res, music);
        World = new() { MusicName = music };
        LevelReport.BeachEntered(level);
    }

    public override void OnUpdate()
    {
        if (_initWorld) World.Update();
    }

    public override void OnExit()
    {
        _initWorld = false;
        World.Destroy();
        UITools.CloseWindow<UIMain>();
        UITools.CloseWindow<UIAllClear>();

        // Otherwise the music of every coast ever visited would stay in memory.
        AudioManager.Instance.Release(EAudioLayer.Music, spared: AudioManager.Instance.GetAudioSource(EAudioLayer.Music).Clip);
    }

    protected override void OnSceneLoadOver()
    {
        _initWorld = true;
        World.Init(levelId, sceneId);
        UITools.CloseWindow<UIHome>();
        UITools.CloseWindow<UISelectChapter>();
    }
}
