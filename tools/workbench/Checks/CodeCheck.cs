/*
 * Scans the game's source text with two patterns and demands that the language keys and locations
 * they capture exist in the Language table and the baked content. Keys that code puts together at
 * run time are not literals, so Run rebuilds those of the Goodsbox rows itself. It then parses the
 * texts of two tables as format strings.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace LowTide.Workbench;

/// <summary>Every language key and location that the game's code spells out exists, and every text can be filled in.</summary>
sealed partial class CodeCheck : Check
{
    [GeneratedRegex("""(?:GetLanguage|ShowTips)\("(?<name>[^"]+)"[,)]""")]
    static partial Regex LanguageKey { get; }

    /// <summary>
    /// A literal followed by + is only the start of a location, so the lookahead passes it over.
    /// </summary>
    [GeneratedRegex("""
        "(?<name>(?:Audio|Entity|GuideConfig|Instances|Particle|Performance|QTEConfigs|Scene|UIBag|UIPanel|UITexture)/[\w/.]*\w)"(?!\s*\+)
        """)]
    static partial Regex Location { get; }

    protected override void Run()
    {
        foreach (var source in GameSource.All())
        {
            foreach (var key in source.Names(LanguageKey)) DemandText(key, source.File);
            foreach (var location in source.Names(Location)) Demand(Content.Has(location), $"{source.File}: there is no {location}");
        }

        DemandText(UITools.NoVideoKey, nameof(UITools));
        foreach (var box in Tables.Goodsbox.GetValues())
        {
            DemandText($"UIFishMarket_Shelf{box.Shelf}", "Goodsbox");
            DemandText($"UICommon_ObjectSize{box.BoxSize}", "Goodsbox");
        }
        foreach (var row in Tables.Language.GetValues()) Demand(IsFormat(row.Lang), $"Language: \"{row.Lang}\" has a stray brace");
        foreach (var task in Tables.Task.GetValues()) Demand(IsFormat(task.Content), task, "its text has a stray brace");
    }

    /// <summary>
    /// Lets the parser decide: "{0} left" and "{{" pass, while a lone "{" throws and gives false.
    /// </summary>
    static bool IsFormat(string text)
    {
        try
        {
            CompositeFormat.Parse(text);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    void DemandText(string key, string source) =>
        Demand(Tables.Language.ContainsKey(KeyHash.Of(key)), $"{source}: there is no language key {key}");
}
