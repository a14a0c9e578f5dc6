/*
 * Holds a set of named nodes and passes updates and messages to the current one. Nodes are added
 * first, Run enters the first of them by name, and Transition then moves between them, subject to
 * Graph if one is set. Before a successful Run there is no current node, so Update and
 * HandleMessage do nothing. Unknown names and refused moves are logged and leave the current node
 * in place.
 */
namespace Corvane;

public interface IFsmNode
{
    string Name { get; }

    void OnEnter();

    void OnUpdate();

    void OnExit();

    void OnHandleMessage(object msg);
}

/// <summary>Runs one of its named nodes at a time and remembers the one before.</summary>
public sealed class FiniteStateMachine
{
    readonly List<IFsmNode> _nodes = [];
    IFsmNode? _curNode, _preNode;

    /// <summary>Without one, every move is allowed.</summary>
    public FsmGraph? Graph { get; set; }

    public string CurrentNodeName => _curNode?.Name ?? "";

    public string PreviousNodeName => _preNode?.Name ?? "";

    public void AddNode(IFsmNode node)
    {
        ArgumentNullException.ThrowIfNull(node);
        // The same object, not an equal one: two nodes may share a name, and then lookups find the first.
        if (_nodes.Exists(known => ReferenceEquals(known, node))) CorvaneLog.Warning($"Node {node.Name} already existed");
        else _nodes.Add(node);
    }

    public void Run(string entryNode)
    {
        // Both start as the entry node, so PreviousNodeName is the entry's own name until the
        // first move.
        _curNode = _preNode = GetNode(entryNode);
        if (_curNode is null) CorvaneLog.Error($"Not found entry node : {entryNode}");
        else _curNode.OnEnter();
    }

    public void Update() => _curNode?.OnUpdate();

    public void Transition(string nodeName)
    {
        if (string.IsNullOrEmpty(nodeName)) throw new ArgumentNullException(nameof(nodeName));

        if (GetNode(nodeName) is not { } target) CorvaneLog.Error($"Can not found node {nodeName}");
        else if (_curNode is null) CorvaneLog.Error($"Can not transition to {nodeName} before the state machine runs");
        else if (Graph?.CanTransition(_curNode.Name, nodeName) == false) CorvaneLog.Error($"Can not transition {_curNode.GetType()} to {target.GetType()}");
        else Move(_curNode, target);
    }

    /// <summary>
    /// An ordinary move, so Graph can refuse it, and it swaps the two nodes: after A to B, one call
    /// returns to A and a second goes to B again. Before Run the previous name is empty and
    /// Transition throws.
    /// </summary>
    public void RevertToPreviousNode() => Transition(PreviousNodeName);

    public void HandleMessage(object msg) => _curNode?.OnHandleMessage(msg);

    public bool IsContains(string nodeName) => GetNode(nodeName) is not null;

    public IFsmNode? GetNode(string nodeName) => _nodes.Find(node => node.Name == nodeName);

    void Move(IFsmNode from, IFsmNode to)
    {
        // The order shows in the names that nodes see: during OnExit both current and previous are
        // the node being left, and during OnEnter the current one is already the new node.
        _preNode = from;
        from.OnExit();
        _curNode = to;
        to.OnEnter();
    }
}
