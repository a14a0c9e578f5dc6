using Corvane.Window;

namespace LowTide.Workbench;

/// <summary>The whole game on a rig, from its first scene. It needs a process or a <see cref="Sandbox"/> of its own.</summary>
public partial class GameRig : Rig
{
    public GameRig(RigSetup? setup = null) : base(setup) => Package.OpenFirstScene();

    /// <summary>The start-up screen or the curtain is in the way.</summary>
    public static bool IsLoading => SceneObject.FindByTag(UIPatch.Tag) is not null || WindowManager.Instance.HasWindow<UILoading>();

    /// <summary>Starts as a player who has been through every guide, and waits for the town.</summary>
    public static GameRig AtHome(RigSetup? setup = null)
    {
        var game = new GameRig(setup);
        game.SkipGuides();
        game.RunUntil<UIHome>();
        return game;
    }

    /// <summary>Marks every guide as finished. Call it before the game has started.</summary>
    public void SkipGuides()
    {
        foreach (var guide in Load<GuideConfig>("GuideConfig/guideConfig").guides) Preferences.Set(guide.id, 1);
    }

    /// <summary>Runs until the window is open, with no curtain over it, and has had the time to ease in.</summary>
    public T RunUntil<T>(float patience = 30) where T : UIWindow
    {
        RunUntil(() => !IsLoading && UITools.GetWindow<T>() is { IsCreate: true }, patience, typeof(T).Name);
        var window = UITools.GetWindow<T>()!;
        Run(0.4f);
        return window;
    }

    /// <summary>What the label on the live object of that name says.</summary>
    public static string TextOf(string name) =>
        (SceneObject.FindByName(name) ?? throw new InvalidOperationException($"Nothing called {name} is shown.")).Get<UILabel>().Text;
}
