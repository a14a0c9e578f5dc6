/*
 * Walks the action tree of each object's performance and reports what would be missing when it is
 * played: particles, sounds, clips on the object's or the tool's model, a rigid body, or a proper
 * way out of a challenge. Run loads the performance for each Object row and turns the strings of
 * ProblemsOf into demands. Along the way it strikes off the action kinds it meets, and reports
 * those left over at the end.
 */
using static EActionNode;

namespace LowTide.Workbench;

/// <summary>Whatever a performance names is there, on the models that it is played with, and every pickup comes to an end.</summary>
public sealed class PerformancesCheck : Check
{
    protected override void Run()
    {
        var unused = Enum.GetValues<EActionNode>().ToHashSet();
        foreach (var row in Tables.Object.GetValues())
        {
            if (row.Performance == "") Demand(row.InBag == (int)RewardState.None, row, "has no performance to pick it up with");
            // Without a loaded performance there are no nodes to examine, so the row is passed
            // over.
            if (Content.Load<ActionSO>(BattleDefine.PerformanceResPath + row.Performance) is not { } performance) continue;
            foreach (var problem in ProblemsOf(performance, row).Distinct())
                Demand(false, row, $"the performance {row.Performance} {problem}");
            unused.ExceptWith(performance.Actions.SelectMany(node => node.Tree()).Select(node => node.Type));
        }
        foreach (var kind in unused) Demand(false, $"No performance uses the action {kind}");
    }

    IEnumerable<string> ProblemsOf(ActionSO performance, CfgObjectTable row)
    {
        var nodes = performance.Actions.SelectMany(node => node.Tree()).ToList();
        var locations = performance.Actions.SelectMany(GameWorldBase.GetActionParticleName)
            .Concat(performance.Trail == "" ? [] : [performance.Trail])
            .Select(name => BattleDefine.ParticleResPath + name)
            .Concat(nodes.Where(node => node.Type == Audio).Select(node => ActionAudio.Folder + node.ResName));
        foreach (var location in locations.Where(location => !Content.Has(location))) yield return $"needs {location}, which is not there";

        foreach (var node in nodes)
        {
            var tool = Tables.Object[ToolOf(node, row)];
            if (Lacks(row, node.AnimationName)) yield return $"plays {node.AnimationName}, which {row.Res} cannot do";
            if (Lacks(tool, node.PincerAnimationName)) yield return $"plays {node.PincerAnimationName}, which {tool.Res} cannot do";
            if (node.Type == Force && ModelOf(row)?.FindBelow<RigidBody>() is null)
                yield return $"throws {row.Res}, which has no rigid body";
            if (node.Type == Condition && !CanBeTriedAgain(node)) yield return "needs a branch for a win, and one with a Reset for a loss";
        }
        // Only the top level is searched here, so an End inside a branch is allowed.
        if (performance.Actions.Exists(node => node.Type == End)) yield return "has an End at its top level, so nothing is ever picked up";
        // The two must agree: a Condition without a QTEconfig fails, and so does a QTEconfig
        // without a Condition.
        if (nodes.Exists(node => node.Type == Condition) != (row.QTEconfig != ""))
            yield return "must branch exactly if there is a challenge";
    }

    /// <summary>
    /// Asks for exactly two children, the second being the loss, with a Reset somewhere in its
    /// tree.
    /// </summary>
    static bool CanBeTriedAgain(ActionDataNode condition) =>
        condition.Children is [_, var lost] && lost.Tree().Any(node => node.Type == Reset);

    /// <summary>
    /// Operate1 and Operate2 take the net or the tongs even where UseRight is false. The glove is
    /// left with the other nodes that do not set UseRight.
    /// </summary>
    static int ToolOf(ActionDataNode node, CfgObjectTable row) =>
        !node.UseRight && node.Type is not (Operate1 or Operate2) ? EntityPlayer.GloveObjectId
        : BattleTools.NeedsSecondTool(row) ? EntityPlayer.NetObjectId
        : EntityPlayer.TongsObjectId;

    SceneObject? ModelOf(CfgObjectTable row) => Content.Load<Template>(BattleDefine.EntityResPath + row.Res)?.Root;

    /// <summary>
    /// An empty clip name asks for nothing. Otherwise a missing model or AnimBehaviour gives null,
    /// which is not true, so the clip counts as lacking.
    /// </summary>
    bool Lacks(CfgObjectTable row, string clip) =>
        clip != "" && ModelOf(row)?.Find<AnimBehaviour>()?.Animations.Any(entry => entry.Clip?.Name == clip) != true;
}
