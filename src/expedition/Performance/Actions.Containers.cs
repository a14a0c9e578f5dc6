using Corvane.Audio;

/// <summary>Waits, then plays its children one after another.</summary>
public sealed class ActionDelay(SimpleDirector director, float seconds, IEnumerable<ActionNode> children) : ActionNode(director)
{
    readonly Timer delayTimer = Timer.CreateOnceTimer(seconds);
    readonly Queue<ActionNode> allAction = new(children);
    bool hasStart;

    protected override void Begin()
    {
        hasStart = false;
        delayTimer.Reset();
    }

    protected override void Advance(float dt)
    {
        if (delayTimer.Update(dt))
        {
            hasStart = true;
            EnterFirst();
        }
        if (!hasStart) return;
        if (!allAction.TryPeek(out var child))
        {
            OnExit();
            return;
        }
        child.OnUpdate(dt);
        if (!child.CanDoNext) return;
        allAction.Dequeue();
        EnterFirst();
    }

    void EnterFirst()
    {
        if (allAction.TryPeek(out var child)) child.OnEnter();
    }
}

/// <summary>Plays its children together, and ends with the last.</summary>
public sealed class ActionParallel(SimpleDirector director, List<ActionNode> allAction) : ActionNode(director)
{
    protected override void Begin()
    {
        foreach (var child in allAction) child.OnEnter();
    }

    protected override void Advance(float dt)
    {
        foreach (var child in allAction) child.OnUpdate(dt);
        if (allAction.TrueForAll(child => child.CanDoNext)) OnExit();
    }
}

/// <summary>Opens the tapping challenge. Its first child plays if the player wins, and its second if not.</summary>
public sealed class ActionCondition : ActionNode
{
    const string MusicFolder = "Audio/Music/";

    /// <summary>The challenge's win or lose message stays up at least this long, however short its branch.</summary>
    public const float ResultSeconds = 2.5f;

    readonly List<ActionNode> allAction;
    ActionNode? currentNode;
    float resultShownFor;
    bool showsResult, levelMusicBack;

    public ActionCondition(SimpleDirector director, List<ActionNode> branches) : base(director)
    {
        allAction = branches;
        if (branches.Count != 2) GameLog.Warning("ActionCondition Count Isnot 2");
    }

    public override void OnExit()
    {
        if (pickItem.World is GameWorld)
        {
            UITools.CloseWindow<UIQTEAreaTap>();
            BringBackLevelMusic();
        }
        base.OnExit();
    }

    protected override void Begin()
    {
        showsResult = player.World is GameWorld;
        if (showsResult)
        {
            UITools.OpenWindow<UIQTEAreaTap>(pickItem);
            PlayMusic(pickItem.Row.BossBGM);
            levelMusicBack = false;
        }
        director.Await<BattleEvent.ActionBossEvent>(OnEventHandle);
    }

    protected override void Advance(float dt)
    {
        if (currentNode is null) return;
        resultShownFor += dt;
        currentNode.OnUpdate(dt);
        if (currentNode.CanDoNext && (!showsResult || resultShownFor >= ResultSeconds)) OnExit();
    }

    static void PlayMusic(string name) => AudioManager.Instance.PlayMusic(MusicFolder + name, loop: true, fade: true);

    // The result's own fade stops the boss's music. The level's comes back under the result, not after the branch, which
    // waits for the player to read about the catch.
    void BringBackLevelMusic()
    {
        if (levelMusicBack || pickItem.World is not GameWorld world) return;
        levelMusicBack = true;
        PlayMusic(world.MusicName);
    }

    void OnEventHandle(BattleEvent.ActionBossEvent result)
    {
        if (player.World is GameWorld world) world.BattleResult = result.IsSuccess ? BattleResult.Success : BattleResult.Failed;
        BringBackLevelMusic();
        currentNode = allAction.ElementAtOrDefault(result.IsSuccess ? 0 : 1);
        resultShownFor = 0;
        if (currentNode is null) OnExit();
        else currentNode.OnEnter();
    }
}

/// <summary>Closes a performance: the tools go back to where they started, and the world settles the pickup.</summary>
public sealed class ActionEnd(SimpleDirector director) : InstantAction(director)
{
    const float ReturnSeconds = 0.5f;

    protected override void Act()
    {
        Rest(player.leftHand).Root.LocalPosition = BattleTools.LeftRest;
        Rest(player.rightHand).GlideTo(BattleTools.GetTargetPos(MoveToType.Reach), ReturnSeconds);
        Rest(player.rightHand2).Root.LocalPosition = BattleTools.RightRest;
        EventManager.Instance.SendMessage(new BattleEvent.Action2BattlePickupOver { PickItem = pickItem });
    }

    EntityObjectPincer Rest(EntityObjectPincer tool)
    {
        tool.StopGliding();
        Recall(tool);
        tool.Root.LocalRotation = Quaternion.Identity;
        tool.Play(EntityAnimation.Idle);
        return tool;
    }
}
