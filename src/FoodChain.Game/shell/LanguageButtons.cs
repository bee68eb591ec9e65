using FoodChain.Engine;

namespace FoodChain.Game.Shell;

/// <summary>Marks the language button of the selected locale, so the player sees which language is on.</summary>
public sealed class LanguageButtons : Component
{
    /// <summary>One image per available locale, in the order of the available locales.</summary>
    public Image[] buttons = [];
    public Color normalColor = Color.White;
    public Color selectedColor = Color.White;

    private Locale? shown;

    protected override void OnFrame()
    {
        var selected = LocalizationSettings.SelectedLocale;
        if (selected == shown)
        {
            return;
        }

        shown = selected;
        var locales = LocalizationSettings.AvailableLocales;
        for (int i = 0; i < buttons.Length; i++)
        {
            buttons[i].Color = i < locales.Count && locales[i] == selected ? selectedColor : normalColor;
        }
    }
}
