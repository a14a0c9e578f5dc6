/*
 * Adds small helpers to strings, UI rectangles and scene objects. The string helpers and the child
 * searches accept null and give null back, while the rectangle setters need an object.
 */
using System.Diagnostics.CodeAnalysis;

namespace Corvane;

public static class StringExtension
{
    [return: NotNullIfNotNull(nameof(str))]
    public static string? RemoveFirstChar(this string? str) => string.IsNullOrEmpty(str) ? str : str[1..];

    /// <summary>
    /// A single character becomes an empty string, and an empty string is returned as it is.
    /// </summary>
    [return: NotNullIfNotNull(nameof(str))]
    public static string? RemoveLastChar(this string? str) => string.IsNullOrEmpty(str) ? str : str[..^1];

    /// <summary>The text before its last dot, or all of it when it has none.</summary>
    [return: NotNullIfNotNull(nameof(str))]
    public static string? RemoveExtension(this string? str) => str?.LastIndexOf('.') is int dot and >= 0 ? str[..dot] : str;
}

public static class UIRectExtension
{
    /// <summary>
    /// The with expression yields a changed copy that keeps Y, so it has to be assigned back to
    /// take effect.
    /// </summary>
    public static void SetSizeDeltaWidth(this UIRect rect, float width) => rect.SizeDelta = rect.SizeDelta with { X = width };

    public static void SetSizeDeltaHeight(this UIRect rect, float height) => rect.SizeDelta = rect.SizeDelta with { Y = height };

    public static void SetAnchoredPositionX(this UIRect rect, float pos) => rect.AnchoredPosition = rect.AnchoredPosition with { X = pos };

    public static void SetAnchoredPositionY(this UIRect rect, float pos) => rect.AnchoredPosition = rect.AnchoredPosition with { Y = pos };
}

public static class TransformExtension
{
    /// <summary>
    /// Shared by all searches, so two of them must not run at the same time.
    /// </summary>
    static readonly Queue<SceneObject> _childStack = [];

    /// <summary>The nearest descendant of that name. The root itself is never a match.</summary>
    public static SceneObject? BFSearch(this SceneObject? root, string childName)
    {
        if (root is null) return null;

        // A search that found its match early leaves entries behind, which would otherwise be
        // searched now.
        _childStack.Clear();
        _childStack.Enqueue(root);
        while (_childStack.TryDequeue(out var parent))
        {
            for (var i = 0; i < parent.Children.Count; i++)
            {
                var child = parent.Children[i];
                // Children are tested level by level in list order, so depth decides first: a
                // match that is the root's second child wins over one inside its first child.
                if (child.Name == childName) return child;
                if (child.Children.Count > 0) _childStack.Enqueue(child);
            }
        }
        return null;
    }

    /// <summary>
    /// With findActiveObject false the condition holds for every child, so the first one is
    /// returned whether active or not. Null if no child qualifies.
    /// </summary>
    public static SceneObject? GetFirstChild(this SceneObject? root, bool findActiveObject = true) =>
        root?.Children.FirstOrDefault(child => child.Active || !findActiveObject);

    public static SceneObject? GetLastChild(this SceneObject? root, bool findActiveObject = true) =>
        root?.Children.LastOrDefault(child => child.Active || !findActiveObject);
}
