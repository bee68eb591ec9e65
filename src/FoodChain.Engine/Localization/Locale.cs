namespace FoodChain.Engine;

/// <summary>One language the app can run in: its code ("en", "fr-FR") and a readable name.</summary>
public sealed record Locale(string Code, string Name);
