/*
 * Holds the styles that the console pages share and draws their labels, toggles and scroll views
 * with them. DeveloperConsole.Draw calls InitGlobalStyle at the start of each GUI pass, and the
 * first call replaces the stock styles with copies sized for the screen. Pages should read a style
 * when they draw, since one kept from before that call has the stock size.
 */
namespace Corvane;

/// <summary>The developer console's look. Its controls are for use inside the console window's GUI pass.</summary>
public static class ConsoleGUI
{
    static bool _initGlobalStyle;

    public static GuiStyle HorizontalScrollbarStyle { get; private set; } = GuiStyle.ScrollTrack;

    public static GuiStyle HorizontalScrollbarThumbStyle { get; private set; } = GuiStyle.ScrollThumb;

    public static GuiStyle VerticalScrollbarStyle { get; private set; } = GuiStyle.ScrollTrack;

    public static GuiStyle VerticalScrollbarThumbStyle { get; private set; } = GuiStyle.ScrollThumb;

    /// <summary>
    /// DeveloperConsole takes the size of its corner button from this style's Width and Height, so
    /// both have to be set.
    /// </summary>
    public static GuiStyle XStyle { get; private set; } = GuiStyle.Button;

    public static GuiStyle ToolbarStyle { get; private set; } = GuiStyle.Button;

    public static GuiStyle ButtonStyle { get; private set; } = GuiStyle.Button;

    /// <summary>
    /// Toggle draws a flag that is on with this style, and one that is off with ToogleStyle2.
    /// </summary>
    public static GuiStyle ToogleStyle1 { get; private set; } = GuiStyle.Button;

    public static GuiStyle ToogleStyle2 { get; private set; } = GuiStyle.Box;

    public static GuiStyle TextFieldStyle { get; private set; } = GuiStyle.TextField;

    public static GuiStyle LableStyle { get; private set; } = GuiStyle.Label;

    /// <summary>
    /// Carries no font size, because ColouredLabel writes the size into the text as a tag.
    /// </summary>
    public static GuiStyle RichLabelStyle { get; } = new() { RichText = true };

    /// <summary>
    /// Stays 0 until InitGlobalStyle has run, so labels depend on that call.
    /// </summary>
    public static int RichLabelFontSize { get; private set; }

    /// <summary>Sizes the styles from the screen's width, on the first call only.</summary>
    public static void InitGlobalStyle()
    {
        if (_initGlobalStyle) return;
        _initGlobalStyle = true;

        // The design width is 1080 for a portrait screen and 1920 otherwise, square included. A
        // 960 by 540 screen and a 540 by 960 one both give 0.5.
        var scale = Device.Screen.X / (Device.Screen.Y > Device.Screen.X ? 1080 : 1920);
        HorizontalScrollbarStyle = GuiStyle.ScrollTrack with { Height = Scaled(30) };
        HorizontalScrollbarThumbStyle = GuiStyle.ScrollThumb with { Height = Scaled(30) };
        // BeginScrollView subtracts this width from the safe area to get the width of its view.
        VerticalScrollbarStyle = GuiStyle.ScrollTrack with { Width = Scaled(30) };
        VerticalScrollbarThumbStyle = GuiStyle.ScrollThumb with { Width = Scaled(30) };
        XStyle = GuiStyle.Button with { FontSize = Scaled(38), Width = Scaled(40), Height = Scaled(40) };
        // BeginScrollView also leaves out twice this height, so a taller toolbar shortens the
        // scroll views.
        ToolbarStyle = GuiStyle.Button with { FontSize = Scaled(28), Height = Scaled(40) };
        ButtonStyle = GuiStyle.Button with { FontSize = Scaled(28), Height = Scaled(40) };
        ToogleStyle1 = GuiStyle.Button with { FontSize = Scaled(26), Height = Scaled(35) };
        ToogleStyle2 = GuiStyle.Box with { FontSize = Scaled(26), Height = Scaled(35) };
        TextFieldStyle = GuiStyle.TextField with { FontSize = Scaled(22), Height = Scaled(30) };
        LableStyle = GuiStyle.Label with { FontSize = Scaled(24) };
        RichLabelFontSize = Scaled(24);

        // The cast drops the fraction: at a scale of 0.5, 35 becomes 17.
        int Scaled(int size) => (int)(size * scale);
    }

    public static void Lable(string text) => ColouredLabel("white", text);

    public static void RedLable(string text) => ColouredLabel("red", text);

    public static void YellowLable(string text) => ColouredLabel("yellow", text);

    /// <summary>Returns the flag, flipped if the button was pressed in this pass.</summary>
    public static bool Toggle(string name, bool checkFlag) => checkFlag ^ Gui.Button(name, checkFlag ? ToogleStyle1 : ToogleStyle2);

    /// <param name="offset">The height that the page has used above the view.</param>
    public static Vector2 BeginScrollView(Vector2 pos, float offset) => Gui.BeginScroll(
        pos,
        Device.SafeArea.Size - new Vector2(VerticalScrollbarStyle.Width, 2 * ToolbarStyle.Height + offset),
        new(HorizontalScrollbarStyle, HorizontalScrollbarThumbStyle),
        new(VerticalScrollbarStyle, VerticalScrollbarThumbStyle));

    /// <summary>
    /// Closes the view opened by BeginScrollView, so a page must reach it in the same pass.
    /// </summary>
    public static void EndScrollView() => Gui.EndScroll();

    internal static void StatusLabel(string text, bool failed) => ColouredLabel(failed ? "red" : "white", text);

    /// <summary>
    /// The tags are read as markup only because RichLabelStyle turns RichText on. The colour is a
    /// name that goes into the tag as it stands.
    /// </summary>
    static void ColouredLabel(string colour, string text) =>
        Gui.Label($"<size={RichLabelFontSize}><color={colour}>{text}</color></size>", RichLabelStyle);
}
