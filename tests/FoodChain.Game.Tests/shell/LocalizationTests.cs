/*
 * Checks language choice in the real game scene, by list position through the Localization
 * component and by tapping the language buttons. Both routes are judged by
 * LocalizationSettings.SelectedLocale, and the Turkish test also follows the choice into the text
 * of the next dialogue.
 */
using FoodChain.Engine;
using FoodChain.Engine.Testing;
using FoodChain.Game.Shell;

namespace FoodChain.Game.Tests.Shell;

public sealed class LocalizationTests : IDisposable
{
    private readonly TestHost host = GameSceneFixture.Start();

    public LocalizationTests() => host.Frame();

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_locales_are_English_Turkish_Spanish_French_and_English_comes_first()
    {
        Assert.Equal(["en", "tr", "es", "fr-FR"], LocalizationSettings.AvailableLocales.Select(l => l.Code));
        Assert.Equal("en", LocalizationSettings.SelectedLocale.Code);
    }

    [Fact]
    public void Switching_to_Turkish_logs_the_code_and_the_next_dialogue_runs_in_Turkish()
    {
        // Position 1 is Turkish in the order checked by the first test, so reordering the locales
        // breaks this call.
        host.Get<Localization>("Localization").ChangeLocalization(1);
        Assert.Equal("tr", LocalizationSettings.SelectedLocale.Code);
        Assert.Contains("Şuanki dil tr", host.LogSink.Messages);

        UIManager.Instance!.AssignAndBegin("ControlBankruptcyDialog");
        Assert.Contains("Selected Turkish: tr", host.LogSink.Messages);
        Assert.StartsWith("Patron, durum hiç iyi değil: şirket borçta.", UIManager.Instance.text_NPC!.Text, StringComparison.Ordinal);
    }

    /// <summary>
    /// The four locales hold positions 0 to 3, so these are the nearest values outside either end.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(4)]
    public void A_position_outside_the_list_changes_nothing(int x)
    {
        host.Get<Localization>("Localization").ChangeLocalization(x);
        Assert.Equal("en", LocalizationSettings.SelectedLocale.Code);
        Assert.DoesNotContain(host.LogSink.Messages, m => m.StartsWith("Şuanki dil", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("LanguageEN", "en")]
    [InlineData("LanguageTR", "tr")]
    [InlineData("LanguageES", "es")]
    [InlineData("LanguageFR", "fr-FR")]
    public void Each_visible_language_button_selects_its_locale_and_is_marked(string button, string code)
    {
        var obj = host.Get(button);
        Assert.True(obj.ActiveInHierarchy);
        // English is selected at the start. Tapping it first for the other languages makes the
        // button under test move the choice away from a tapped one.
        if (code != "en")
        {
            host.TapUi("LanguageEN");
        }

        host.TapUi(button);
        Assert.Equal(code, LocalizationSettings.SelectedLocale.Code);
        host.Frame();
        // A button counts as marked when its image is not white. Comparing with a one-item list
        // also proves that the other buttons are unmarked.
        var marked = host.Get("LanguageButtons").Children.Where(b => b.GetComponent<Image>()!.Color != Color.White).Select(b => b.Name);
        Assert.Equal([button], marked);
    }
}
