using System.Reflection;

namespace Corvane;

/// <summary>A page of the developer console. Its class also needs a <see cref="ConsoleAttribute"/>.</summary>
public interface IConsoleWindow
{
    void OnGUI();
}

/// <summary>Puts a page on the console's toolbar, where lower orders come first.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ConsoleAttribute(string title, int order) : Attribute
{
    public string Title => title;

    public int Order => order;
}

/// <summary>An overlay of diagnostic pages, behind a small button in the top left corner.</summary>
public static class DeveloperConsole
{
    public const string BackgroundLocation = Package.BuiltInFolder + "console_background";

    const float CornerGap = 10;

    static readonly List<WindowWrapper> _wrappers = [];
    static bool _visible;
    static int _showIndex;
    static Texture? _bgTexture;
    static string[] _toolbarTitles = [];

    /// <summary>Makes the framework's own pages and those of that assembly.</summary>
    public static void Initialize(string assemblyName)
    {
        _bgTexture = Package.BuiltIn<Texture>(BackgroundLocation);
        if (_bgTexture is null) EngineLog.Warning($"Not found {Asset.NameOf(BackgroundLocation)} texture in Resources folder.");

        _wrappers.AddRange(new[] { AssemblyUtility.CorvaneAssemblyName, assemblyName }.Distinct()
            .SelectMany(name => AssemblyUtility.GetAssignableAttributeTypes(name, typeof(IConsoleWindow), typeof(ConsoleAttribute)))
            .Select(type => (Type: type, Mark: type.GetCustomAttribute<ConsoleAttribute>()!))
            .OrderBy(page => page.Mark.Order)
            .Select(page => new WindowWrapper(page.Type, page.Mark.Title, page.Mark.Order)));
        _toolbarTitles = [.. _wrappers.Select(wrapper => wrapper.Title)];
    }

    /// <summary>Call it once in each GUI pass.</summary>
    public static void Draw()
    {
        ConsoleGUI.InitGlobalStyle();
        var (safe, style) = (Device.SafeArea, ConsoleGUI.XStyle);
        var corner = new Vector2(safe.Min.X, Device.Screen.Y - safe.Max.Y);
        if (_visible) Gui.Window(new(corner, safe.Size), DrawWindow);
        else _visible = Gui.Button(new(corner + new Vector2(CornerGap), new(style.Width, style.Height)), "X", style);
    }

    static void DrawWindow()
    {
        if (_bgTexture is not null) Gui.Picture(new(Vector2.Zero, Device.Screen), _bgTexture);

        Gui.BeginRow();
        if (Gui.Button("X", ConsoleGUI.ButtonStyle, ConsoleGUI.ButtonStyle.Height)) _visible = false;
        _showIndex = Gui.Toolbar(_showIndex, _toolbarTitles, ConsoleGUI.ToolbarStyle);
        Gui.EndRow();

        if (_showIndex < _wrappers.Count) _wrappers[_showIndex].Instance.OnGUI();
    }

    sealed record WindowWrapper(Type ClassType, string Title, int Priority)
    {
        public IConsoleWindow Instance { get; } = (IConsoleWindow)Activator.CreateInstance(ClassType)!;
    }
}
