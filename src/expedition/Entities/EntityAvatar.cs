using Corvane.Pool;

/// <summary>An entity's row of the object table, with the model and the performance that the row names.</summary>
public sealed class EntityAvatar
{
    readonly EntityObject _owner;
    readonly ActionSO? _performance;
    SpawnGameObject? _spawnGo;
    Action? _callback;

    public EntityAvatar(EntityObject owner, int avatarID)
    {
        _owner = owner;
        TabAvatar = Tables.Object.GetTable(avatarID);
        _performance = ScriptObjectManager.Instance.GetPerformance(TabAvatar?.Performance ?? "");
    }

    public CfgObjectTable? TabAvatar { get; }

    /// <summary>The model; null while it is loading.</summary>
    public SceneObject? GameObj => _spawnGo?.Go;

    /// <param name="callback">Called when the model is in place, which may be at once.</param>
    public void Create(Action callback)
    {
        if (_spawnGo is not null)
        {
            GameLog.Error($"Avatar is create yet : {TabAvatar?.Id}");
            return;
        }
        _callback = callback;
        _spawnGo = GameObjectPoolManager.Instance.Spawn(GetModelName());
        _spawnGo.Completed += Place;
    }

    public void Destroy()
    {
        _callback = null;
        _spawnGo?.Restore();
        _spawnGo = null;
    }

    public string GetModelName() => TabAvatar is null ? "" : BattleDefine.EntityResPath + TabAvatar.Res;

    public RewardState StateReward() => (RewardState)(TabAvatar?.InBag ?? 0);

    public int CostPower() => TabAvatar?.StaminaC ?? 0;

    public string GetPerformanceName() => _performance?.AssetName ?? "";

    public List<ActionDataNode>? GetPerformanceInfos() => _performance?.Actions;

    public string GetTrail() => _performance?.Trail ?? "";

    void Place(SceneObject model)
    {
        model.SetParent(_owner.Root);
        model.LocalPosition = Vector3.Zero;
        model.LocalAngles = TabAvatar?.Rotate.ToVector3() ?? Vector3.Zero;
        model.LocalScale = TabAvatar?.Scale.ToVector3() ?? Vector3.One;
        _callback?.Invoke();
    }
}
