namespace Corvane;

/// <summary>The moves that a state machine may make. Every listed node may also move to <paramref name="globalNode"/>.</summary>
public sealed class FsmGraph(string globalNode)
{
    readonly Dictionary<string, List<string>> _graph = [];

    public void AddTransition(string nodeName, List<string> transitionNodes)
    {
        ArgumentNullException.ThrowIfNull(transitionNodes);
        if (!_graph.TryAdd(nodeName, transitionNodes)) CorvaneLog.Warning($"Graph node {nodeName} already existed.");
    }

    public bool CanTransition(string from, string to)
    {
        if (_graph.TryGetValue(from, out var targets)) return to == globalNode || targets.Contains(to);

        CorvaneLog.Warning($"Not found graph node {from}");
        return false;
    }
}
