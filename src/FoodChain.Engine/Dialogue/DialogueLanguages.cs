/*
 * Fixes the names by which dialogue files and SetLanguage refer to languages.
 */
namespace FoodChain.Engine.Dialogue;

/// <summary>The languages every dialogue text is written in.</summary>
public static class DialogueLanguages
{
    public const string English = "English";
    public const string Turkish = "Turkish";
    public const string Spanish = "Spanish";
    public const string French = "French";

    public static IReadOnlyList<string> All { get; } = [English, Turkish, Spanish, French];

    /// <summary>
    /// Exact case counts, so "english" and null are unknown; keep in step with All.
    /// </summary>
    public static bool IsKnown(string? language) =>
        language is English or Turkish or Spanish or French;
}
