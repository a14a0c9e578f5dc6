/*
 * Compares names written in source code, guides and the Object table with names found in the
 * loaded templates and scenes. Run first gathers the known objects, clips, sprites and string
 * constants, and only then goes through the sources, since a constant may be declared in one file
 * and played in another. CheckElements holds window elements against the window's own manifest
 * where there is one, while the other names in code are held against the shared sets.
 */
using System.Text.RegularExpressions;

namespace LowTide.Workbench;

/// <summary>Every element, clip and sprite that the game's code or a guide asks for by name exists.</summary>
sealed partial class NamesCheck : Check
{
    /// <summary>
    /// The lookbehind refuses a dot before the call, so item.GetUIText("Title") is left to
    /// ObjectPath, and only a bare GetUIText("Title") counts as an element of the window.
    /// </summary>
    [GeneratedRegex("""(?<![.\w])(?:GetUI\w+(?:<\w+>)?|AddButtonListener|Bind\w*|Hidden|SetText)\("(?<name>[^"]+)"[,)]""")]
    static partial Regex WindowElement { get; }

    [GeneratedRegex("""(?:\bChild|\bPart|FindByName|\.GetUI\w+(?:<\w+>)?)\("(?<name>[^"]+)"\)""")]
    static partial Regex ObjectPath { get; }

    /// <summary>
    /// Catches a literal or the name of a constant, after an optional one-digit argument. Where it
    /// catches a constant, the group "name" is empty, and DemandAll lets empty names pass.
    /// </summary>
    [GeneratedRegex("""(?<!CoinFlyIn)\.Play\((?:\d, )?(?:"(?<name>\w+)"|(?:\w+\.)?(?<constant>[A-Z]\w+))[,)]""")]
    static partial Regex PlayedClip { get; }

    [GeneratedRegex("""(?<constant>\b[A-Z]\w+) = "(?<name>[^"]+)"[,;]""")]
    static partial Regex Constant { get; }

    /// <summary>
    /// The lookbehind accepts a literal only if "SpriteName =" or VideoButtonLook stands before it
    /// with no semicolon between, that is, in the same statement.
    /// </summary>
    [GeneratedRegex("""[ (]"(?<name>\w+)"(?<=(?:SpriteName =|VideoButtonLook \w+)[^;]*)""")]
    static partial Regex SpriteName { get; }

    static readonly string[] TemplateFolders = [UITools.WindowFolder, "UIBag/", BattleDefine.EntityResPath];

    protected override void Run()
    {
        var objects = AllObjects();
        var objectNames = objects.Select(part => part.Name).ToHashSet();
        objectNames.UnionWith(Tables.Legendlist.GetKeys().Select(UIPuzzleItemCell.NameOf));
        var clips = objects.SelectMany(part => part.Components).SelectMany(ClipsOf).OfType<Clip>().Select(clip => clip.Name).ToHashSet();
        var sprites = Content.Under("UITexture/").Select(Asset.NameOf).ToHashSet();
        var sources = GameSource.All();
        // A constant's name may be declared in several files, and then each of its values is
        // demanded. A name without a string declaration yields nothing and passes.
        var constants = sources.SelectMany(source => Constant.Matches(source.Code))
            .ToLookup(match => match.Groups["constant"].Value, match => match.Groups["name"].Value);

        foreach (var source in sources)
        {
            CheckElements(source, objectNames);
            // The parts of a path are looked up one by one, so whether they are nested in that way
            // is not tested.
            DemandAll(source.File, "object", source.Names(ObjectPath).SelectMany(path => path.Split('/')), objectNames);
            DemandAll(source.File, "sprite", source.Names(SpriteName), sprites);
            var byConstant = PlayedClip.Matches(source.Code).SelectMany(match => constants[match.Groups["constant"].Value]);
            DemandAll(source.File, "clip", source.Names(PlayedClip).Concat(byConstant), clips);
        }
        foreach (var guide in Content.Load<GuideConfig>(GuideManager.ConfigLocation)!.guides)
        {
            // A targetKey of "A/B(Clone)|C" asks for A, B and C: the bar separates targets, and
            // the suffix goes because the known names are those of the templates.
            var targets = guide.steps.SelectMany(step => step.targetKey.Split('|').Append(step.maskCenter));
            DemandAll(guide.id, "object", targets.SelectMany(path => path.Replace("(Clone)", "").Split('/')), objectNames);
            DemandAll(guide.id, "sprite", guide.steps.Select(step => step.headIcon), sprites);
        }
        foreach (var row in Tables.Object.GetValues().Where(row => row.BossAnimation != ""))
        {
            // A missing model, or one without an AnimBehaviour, gives an empty list and so fails
            // the demand.
            var animations = Content.Load<Template>(BattleDefine.EntityResPath + row.Res)?.Root.Find<AnimBehaviour>()?.Animations ?? [];
            Demand(animations.Any(entry => entry.Clip?.Name == row.BossAnimation), row, $"its model has no clip {row.BossAnimation}");
        }
    }

    List<SceneObject> AllObjects()
    {
        var templates = TemplateFolders.SelectMany(Content.Under).Select(Content.Load<Asset>).OfType<Template>();
        var scenes = Content.Under("Scene/").Select(Content.Load<Asset>).OfType<SceneTemplate>();
        var roots = templates.Select(template => template.Root).Concat(scenes.SelectMany(scene => scene.Roots));
        return [.. roots.SelectMany(root => root.Tree())];
    }

    static IEnumerable<Clip?> ClipsOf(Component component) => component switch
    {
        Animator animator => animator.States,
        UISkeleton skeleton => skeleton.Animations,
        AnimBehaviour model => model.Animations.Select(entry => entry.Clip),
        _ => [],
    };

    // The files of a window are named after it, and so is its template. Any other file may mean an element of any window.
    void CheckElements(GameSource source, HashSet<string> everywhere)
    {
        // Both UIShop.cs and UIShop.Items.cs would give the window UIShop. Without such a template
        // or its manifest, the names of all objects serve instead.
        var window = Content.Load<Template>(UITools.WindowFolder + source.File.Split('.')[0])?.Root;
        var known = window?.Find<UIManifest>()?.ElementPath.ToHashSet() ?? everywhere;
        DemandAll(source.File, "element", source.Names(WindowElement), known);
    }

    void DemandAll(string source, string kind, IEnumerable<string> names, HashSet<string> known)
    {
        foreach (var name in names) Demand(name == "" || known.Contains(name), $"{source}: there is no {kind} {name}");
    }
}
