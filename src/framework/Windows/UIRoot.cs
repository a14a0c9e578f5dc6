namespace Corvane.Window;

/// <summary>Holds the UI camera, and the desktop under which every window is placed. It survives scene loads.</summary>
public abstract class UIRoot : TemplateInstance
{
    public abstract SceneObject UIDesktop { get; protected set; }

    public abstract Camera UICamera { get; protected set; }

    private protected override void Instantiate(Template template)
    {
        var go = template.Spawn();
        go.KeepAcrossScenes();
        Adopt(go);
    }
}
