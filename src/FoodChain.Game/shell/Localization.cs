using FoodChain.Engine;

namespace FoodChain.Game.Shell;

/// <summary>The language switch: the language controls pass the position of their locale in the available list.</summary>
public sealed class Localization : Component
{
    public void ChangeLocalization(int x)
    {
        var locales = LocalizationSettings.AvailableLocales;
        if ((uint)x >= (uint)locales.Count)
        {
            return;
        }

        LocalizationSettings.SelectedLocale = locales[x];
        Log.Debug("Şuanki dil " + LocalizationSettings.SelectedLocale.Code);
    }
}
