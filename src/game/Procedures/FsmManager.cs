/// <summary>Runs the game's four procedures, one at a time.</summary>
public sealed class FsmManager : ModuleSingleton<FsmManager>, IModule
{
    readonly FiniteStateMachine _fsm = new();
    readonly NodeTown _town = new();

    /// <summary>The beach being played, or else the last one.</summary>
    public GameWorld GameWorld => _town.World;

    public string CurrentNodeName => _fsm.CurrentNodeName;

    public string PreviousNodeName => _fsm.PreviousNodeName;

    public void OnCreate(object? createParam)
    {
        _fsm.AddNode(new NodeInit());
        _fsm.AddNode(new NodeMain());
        _fsm.AddNode(_town);
        _fsm.AddNode(new NodePuzzle());
    }

    public void OnUpdate() => _fsm.Update();

    public void OnGUI() { }

    public void StartGame() => _fsm.Run(nameof(NodeInit));

    public void Transition(string nodeName) => _fsm.Transition(nodeName);

    public void HandleMessage(IEventMessage msg) => _fsm.HandleMessage(msg);
}

/// <summary>A node that is named after its class, and heeds one message: that its scene has loaded.</summary>
public abstract class Procedure : IFsmNode
{
    public string Name => GetType().Name;

    public abstract void OnEnter();

    public virtual void OnUpdate() { }

    public virtual void OnExit() { }

    public void OnHandleMessage(object? msg)
    {
        if (msg is PlayerEvent.SceneLoadOver) OnSceneLoadOver();
    }

    protected virtual void OnSceneLoadOver() { }
}
