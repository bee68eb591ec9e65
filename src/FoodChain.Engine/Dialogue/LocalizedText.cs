namespace FoodChain.Engine.Dialogue;

/// <summary>One text of a dialogue in each language it was written in.</summary>
public sealed class LocalizedText
{
    private readonly Dictionary<string, string> byLanguage;

    public LocalizedText(IReadOnlyDictionary<string, string> texts)
    {
        ArgumentNullException.ThrowIfNull(texts);
        if (texts.Count == 0)
        {
            throw new ArgumentException("A text needs at least one language.", nameof(texts));
        }

        byLanguage = new Dictionary<string, string>(texts, StringComparer.Ordinal);
        Fallback = byLanguage.TryGetValue(DialogueLanguages.English, out var english) ? english : byLanguage.Values.First();
    }

    public IReadOnlyDictionary<string, string> ByLanguage => byLanguage;

    private string Fallback { get; }

    /// <summary>The text in <paramref name="language"/>; English (or any language there is) when it is missing.</summary>
    public string Get(string language) => byLanguage.TryGetValue(language, out var text) ? text : Fallback;
}
