/*
 * Wraps a FiniteStateMachine and adds an order to its nodes, the order in which AddNode first saw
 * each name. Run enters the first node, SwitchNext and SwitchLast move by one position, and Switch
 * jumps to any name.
 */
namespace Corvane;

/// <summary>A state machine whose nodes are steps in a line, walked forwards and backwards.</summary>
public sealed class ProcedureFsm
{
    readonly List<string> _nodeNames = [];
    readonly FiniteStateMachine _fsm = new();

    public string Current => _fsm.CurrentNodeName;

    public string Previous => _fsm.PreviousNodeName;

    public void AddNode(IFsmNode node)
    {
        _fsm.AddNode(node);
        // Each name is listed once, so IndexOf gives one clear position.
        if (!_nodeNames.Contains(node.Name)) _nodeNames.Add(node.Name);
    }

    public void Run()
    {
        if (_nodeNames.Count == 0) CorvaneLog.Warning("Procedure system dont has any node.");
        else _fsm.Run(_nodeNames[0]);
    }

    public void Update() => _fsm.Update();

    public void Switch(string nodeName) => _fsm.Transition(nodeName);

    public void SwitchNext()
    {
        var index = _nodeNames.IndexOf(Current);
        // With three nodes the last index is 2, so 2 >= 2 warns and stays put.
        if (index >= _nodeNames.Count - 1) CorvaneLog.Warning($"Current node {Current} is end node.");
        else Switch(_nodeNames[index + 1]);
    }

    public void SwitchLast()
    {
        // Goes by position, not by history: with A, B, C and a jump from A to C, this moves to B
        // while Previous is A.
        var index = _nodeNames.IndexOf(Current);
        if (index < 1) CorvaneLog.Warning($"Current node {Current} is begin node.");
        else Switch(_nodeNames[index - 1]);
    }
}
