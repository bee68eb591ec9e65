namespace FoodChain.Engine.Tests.Fixtures;

/// <summary>What the fixtures saw, in the order they saw it.</summary>
public sealed class Journal
{
    private readonly List<string> entries = [];

    public IReadOnlyList<string> Entries => entries;

    public void Add(string entry) => entries.Add(entry);

    public void Clear() => entries.Clear();

    /// <summary>The entries that end with <paramref name="suffix"/>, e.g. every ":frame".</summary>
    public string[] EndingWith(string suffix) => [.. entries.Where(e => e.EndsWith(suffix, StringComparison.Ordinal))];

    /// <summary>The entries whose subject is <paramref name="name"/> ("name:event").</summary>
    public string[] Of(string name) => [.. entries.Where(e => e.StartsWith(name + ":", StringComparison.Ordinal))];

    public int IndexOf(string entry) => entries.IndexOf(entry);

    public int LastIndexOf(string entry) => entries.LastIndexOf(entry);
}
