namespace FoodChain.Engine;

/// <summary>The app's language settings: the ordered list of available locales and the selected one.</summary>
public static class LocalizationSettings
{
    private static readonly Locale[] Defaults =
    [
        new("en", "English"),
        new("tr", "Turkish"),
        new("es", "Spanish"),
        new("fr-FR", "French"),
    ];

    private static Locale selected = Defaults[0];

    /// <summary>The locales the player can choose from, in the order the language controls use.</summary>
    public static IReadOnlyList<Locale> AvailableLocales => Defaults;

    public static Locale SelectedLocale
    {
        get => selected;
        set => selected = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>Back to the first available locale (a fresh start of the app).</summary>
    public static void Reset() => selected = Defaults[0];
}
