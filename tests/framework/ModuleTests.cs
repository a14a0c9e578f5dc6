/*
 * Checks the engine's module updates, the event bus with its pooled messages, and the two state
 * machines. Modules, listeners and nodes write what happens to them into the shared Calls list,
 * and a test compares that list with the expected order. Log callbacks feed the same list in the
 * state machine tests, so messages and transitions appear in one sequence.
 */
using Corvane;

namespace LowTide.Tests.Framework;

public class ModuleTests
{
    /// <summary>
    /// Nothing here clears the list and the tests compare all of it, so each relies on starting
    /// with it empty.
    /// </summary>
    static readonly List<string> Calls = [];

    /// <summary>
    /// The byte module has priority 5 and runs first although it was created second. The other two
    /// have equal priority and keep their order of creation. A second module of the same type
    /// throws.
    /// </summary>
    [Fact]
    public void ModulesUpdateByPriorityAndThenInTheOrderOfCreation() => Sandbox.Run(() =>
    {
        CorvaneEngine.CreateModule<Module<int>>();
        CorvaneEngine.CreateModule<Module<byte>>(5);
        CorvaneEngine.CreateModule<Module<char>>();
        Assert.Contains("is already existed", Assert.Throws<Exception>(() => CorvaneEngine.CreateModule<Module<int>>()).Message);

        CorvaneEngine.Update();
        Assert.Equal(["Byte", "Int32", "Char"], Calls);
    });

    /// <summary>
    /// Idle hosts the engine but does not call its update. Within three seconds that must be
    /// reported once, not on each frame.
    /// </summary>
    [Fact]
    public void TheWatchdogNoticesThatNobodyDrivesTheModules() => Sandbox.Run(() =>
    {
        using var rig = new Rig();
        CorvaneEngine.Initialize(SceneObject.Spawn("Host").Add<Idle>(), null);
        rig.Run(3);
        Assert.EndsWith("Please call update method : CorvaneEngine.Update", Assert.Single(rig.TakeProblems()));
    });

    /// <summary>
    /// Listeners run from newest to oldest, so the group is emptied right after its newest one has
    /// run. Its two older listeners are then skipped, while the oldest still runs because it was
    /// added to the bus directly.
    /// </summary>
    [Fact]
    public void TheNewestListenerComesFirstAndMayUnsubscribeOthers() => Sandbox.Run(() =>
    {
        var bus = CorvaneEngine.CreateModule<EventManager>();
        var group = new EventGroup();
        bus.AddListener<Ping>(_ => Calls.Add("oldest"));
        group.AddListener<Ping>(() => Calls.Add("removed"));
        group.AddListener<Ping>(ping => Calls.Add(ping.Text));
        group.AddListener<Ping>(group.RemoveAllListener);
        group.AddListener<Ping>(ping => Calls.Add($"newest {ping.Text}"));

        var ping = ReferencePool.Spawn<Ping>();
        ping.Text = "hello";
        bus.SendMessage(ping);

        Assert.Equal(["newest hello", "oldest"], Calls);
        // SendMessage has already returned the message to the pool, so a second release throws.
        // The next spawn hands out the same object with its text cleared.
        Assert.Contains("already exists", Assert.Throws<Exception>(() => ReferencePool.Release(ping)).Message);
        Assert.Equal((ping, ""), (ReferencePool.Spawn<Ping>(), ping.Text));
    });

    /// <summary>
    /// Beach allows no way on, so Pit is refused with an error. Going back to Home still works,
    /// because reverting is not held to the graph.
    /// </summary>
    [Fact]
    public void AStateMachineMovesOnlyOnceItRunsAndWhereItsGraphAllows() => Sandbox.Run(() =>
    {
        CorvaneLog.RegisterCallback((level, text) => Calls.Add(level == ELogLevel.Error ? text : $"{level}"));
        var machine = new FiniteStateMachine { Graph = new("Home") };
        var home = new Node("Home");
        foreach (var node in new[] { home, new Node("Beach"), new Node("Pit"), new Node("Home") }) machine.AddNode(node);
        machine.Graph.AddTransition("Home", ["Beach"]);
        machine.Graph.AddTransition("Beach", []);

        machine.Transition("Beach");
        machine.Run("Home");
        machine.Transition("Beach");
        machine.Transition("Pit");
        machine.RevertToPreviousNode();

        Assert.Equal(
        [
            "Can not transition to Beach before the state machine runs", "+Home", "-Home", "+Beach",
            $"Can not transition {typeof(Node)} to {typeof(Node)}", "-Beach", "+Home",
        ], Calls);
        Assert.Equal("Beach", machine.PreviousNodeName);
        // Nodes are records and equal by name, so only a reference check shows that the first Home
        // was kept and the later one ignored without a log entry.
        Assert.Same(home, machine.GetNode("Home"));
    });

    /// <summary>
    /// Running with no nodes and adding A twice only log a message. Stepping back from the first
    /// node or on from the last also logs and leaves the current node alone, without an exit or
    /// enter.
    /// </summary>
    [Fact]
    public void AProcedureWalksItsStepsAndStopsAtEitherEnd() => Sandbox.Run(() =>
    {
        CorvaneLog.RegisterCallback((_, text) => Calls.Add(text));
        var steps = new ProcedureFsm();
        steps.Run();
        var first = new Node("A");
        foreach (var node in new[] { first, new Node("B"), first }) steps.AddNode(node);

        steps.Run();
        steps.SwitchLast();
        steps.SwitchNext();
        steps.SwitchNext();
        steps.SwitchLast();

        Assert.Equal(
        [
            "Procedure system dont has any node.", "Node A already existed",
            "+A", "Current node A is begin node.", "-A", "+B", "Current node B is end node.", "-B", "+A",
        ], Calls);
        Assert.Equal(("A", "B"), (steps.Current, steps.Previous));
    });

    sealed class Idle : Component;

    /// <summary>
    /// The type parameter turns one class into several module types, each with its own singleton,
    /// and its name marks the update in Calls.
    /// </summary>
    sealed class Module<T> : ModuleSingleton<Module<T>>, IModule
    {
        public void OnCreate(object? createParam) { }

        public void OnUpdate() => Calls.Add(typeof(T).Name);

        public void OnGUI() { }
    }

    sealed class Ping : IEventMessage, IReference
    {
        public string Text = "";

        /// <summary>
        /// Runs on release and resets the text, so a reused message carries nothing over.
        /// </summary>
        public void OnRelease() => Text = "";
    }

    /// <summary>
    /// Entering is noted as a plus and leaving as a minus before the name, which makes the order of
    /// the two visible in Calls.
    /// </summary>
    sealed record Node(string Name) : IFsmNode
    {
        public void OnEnter() => Calls.Add($"+{Name}");

        public void OnUpdate() { }

        public void OnExit() => Calls.Add($"-{Name}");

        public void OnHandleMessage(object msg) { }
    }
}
