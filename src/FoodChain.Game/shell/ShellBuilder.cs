/*
 * Builds the game's service objects under the core's managers object, then the two canvases that
 * drive them. Build needs finished core parts, since it hangs its objects under core.Managers and
 * hands the advert service to the calendar. The runner and the localization component are made
 * first, because the panel builder fills the runner's public fields and both builders bind button
 * clicks to these objects. At run time the runner shows and hides the pieces wired here, and
 * clicks come back to it as choice indexes.
 */
using System.Numerics;
using FoodChain.Engine;
using FoodChain.Engine.Dialogue;
using FoodChain.Game.Content;
using FoodChain.Game.Core;
using FoodChain.Game.Kit;

namespace FoodChain.Game.Shell;

/// <summary>The shell: sound, language, the dialogue runner with its panel, and the advert service.</summary>
public static class ShellBuilder
{
    /// <summary>Above the HUD and every panel: an open dialogue covers the whole game.</summary>
    public const int DialogueSortingOrder = 100;

    /// <summary>The clips the sound player can play, by the names its callers use.</summary>
    public static readonly string[] SoundEffectNames =
        [Sounds.OpenDialog, Sounds.OpenPanel, Sounds.CowKick, Sounds.GrasshHarvestSound, Sounds.OpenResearchPanel, Sounds.ResearchSelect, Sounds.ResearchComplate001];

    /// <summary>
    /// A label's position is the index its button passes to ChangeLocalization: "ES" passes 2.
    /// Reordering the list therefore changes which language each button selects.
    /// </summary>
    private static readonly string[] LanguageLabels = ["EN", "TR", "ES", "FR"];

    public static ShellParts Build(CoreParts core)
    {
        var managers = core.Managers;
        var audio = new SceneObject("AudioManager", managers);
        // The initializer is evaluated before the outer AddComponent runs, so the AudioSource is
        // already on the object when the AudioManager is attached. The clips keep the order of
        // SoundEffectNames.
        audio.AddComponent(new AudioManager
        {
            audioSource = audio.AddComponent<AudioSource>(),
            soundEffects = [.. SoundEffectNames.Select(name => SoundLibrary.Get(name)!)],
        });

        var localization = new SceneObject("Localization", managers).AddComponent<Localization>();

        var runnerObj = new SceneObject("UIManager", managers);
        // The selector shares the runner's object because UIManager finds it with GetComponent
        // when its DialogAssigner field is empty.
        runnerObj.AddComponent(new DialogueSelector { Database = DialogueLibrary.Database });
        var runner = runnerObj.AddComponent<UIManager>();
        runnerObj.AddComponent<DialogueTryKey>();

        var ads = new SceneObject("AdsManager", managers).AddComponent<AdsManager>();
        core.Calendar.ads = ads;

        BuildDialoguePanel(runner);
        BuildLanguageButtons(localization);
        return new ShellParts(runner, ads);
    }

    private static SceneObject BuildDialoguePanel(UIManager runner)
    {
        var canvas = Ui.Canvas("DialogueCanvas", DialogueSortingOrder);
        // Starts at alpha 0 and ignores raycasts, so the shade neither darkens the game nor takes
        // clicks meant for it.
        var shade = Ui.Fill(canvas, "Dimming", Palette.Ink.WithAlpha(0f)).GetComponent<Image>()!;
        shade.RaycastTarget = false;

        // The panel covers the screen with an invisible catcher, so nothing behind an open dialogue can be clicked.
        var panel = Ui.Fill(canvas, "DialogPanel", Color.Clear);
        // Closed until a dialogue begins: the runner activates the panel for its opening pop and
        // deactivates it when the closing pop completes.
        panel.SetActive(false);
        runner.DialogPanel = panel;
        // The dimming component sits on the shade, a sibling of the panel, so deactivating the
        // panel does not deactivate it too.
        shade.Object.AddComponent(new DialogueDimming { panel = panel, shade = shade });

        var window = Ui.Panel(panel, "Window", DialogueLayout.Window, Palette.PanelBack, 0.12f);
        window.Outline = Palette.ButtonEdge;

        var portrait = Ui.Panel(window.Object, "DialogImage", DialogueLayout.Portrait, Palette.Paper, 0.15f);
        portrait.Outline = Palette.ButtonEdge;
        portrait.RaycastTarget = false;
        runner.dialogImage = portrait;

        var npc = Ui.Group(window.Object, "container_NPC", DialogueLayout.SpeakerSide);
        npc.GetComponent<RectTransform>()!.Pivot = Vector2.Zero;
        var line = Ui.Label(npc, "text_NPC", string.Empty, DialogueLayout.Line, 40f, Palette.Ink, TextAlign.TopLeft);
        line.Rect.Pivot = Vector2.Zero;
        line.RichText = false;
        line.Wrap = true;
        runner.text_NPC = line;
        var hint = Ui.Label(npc, "TapToContinue", string.Empty, DialogueLayout.TapHint, 28f, Palette.ButtonText, TextAlign.Right);
        hint.Rect.Pivot = Vector2.One;
        // The label is built empty because the hint writes its text, in the dialogue's language,
        // when it is enabled. As a child of the NPC side it shows and hides with the NPC line.
        hint.Object.AddComponent(new TapToContinueHint { label = hint });
        // Both sides start hidden; for each node UpdateUI hides the two and then shows the one
        // that speaks.
        npc.SetActive(false);
        runner.container_NPC = npc;

        var player = Ui.Group(window.Object, "container_PLAYER", DialogueLayout.PlayerSide);
        player.GetComponent<RectTransform>()!.Pivot = Vector2.Zero;
        var choices = new Label[DialogueLayout.Choices];
        for (int i = 0; i < choices.Length; i++)
        {
            // The lambda captures the variable, not its value, and a for loop has a single i.
            // Without this copy each button would pass the final i, which equals choices.Length.
            int index = i;
            var button = Ui.Button(player, "Choice" + i, string.Empty, Ui.TopLeft, new Vector2(0, i * DialogueLayout.ChoiceStep), DialogueLayout.ChoiceSize,
                () => runner.SetPlayerChoice(index));
            button.Object.GetComponent<RectTransform>()!.Pivot = Vector2.Zero;

            // The label's parent is its button: the runner shows and hides the button through it.
            var text = new SceneObject("Text", button.Object);
            text.AddComponent<RectTransform>().Stretch().SizeDelta = DialogueLayout.ChoiceTextInset;
            choices[i] = text.AddComponent(new Label { FontSize = 30f, Color = Palette.ButtonText, Bold = true, RichText = false, Wrap = true });
        }

        player.SetActive(false);
        runner.container_PLAYER = player;
        // Position i must stay the button that calls SetPlayerChoice(i): the runner writes the
        // node's text i into label i and hides the buttons beyond the node's last text.
        runner.text_Choices = choices;
        return canvas;
    }

    private static void BuildLanguageButtons(Localization localization)
    {
        var canvas = Ui.Canvas("LanguageCanvas");
        var row = Ui.Group(canvas, "LanguageButtons", HudLayout.LanguageRow);
        row.GetComponent<RectTransform>()!.Pivot = new Vector2(1, 0);
        var images = new Image[LanguageLabels.Length];
        for (int i = 0; i < images.Length; i++)
        {
            // Copied per pass for the same reason as in the choice buttons: the click handler runs
            // long after the loop has moved i on.
            int index = i;
            var button = Ui.Button(row, "Language" + LanguageLabels[i], LanguageLabels[i], Ui.TopLeft, new Vector2(i * HudLayout.LanguageButtonStep, 0), HudLayout.LanguageButtonSize,
                () => localization.ChangeLocalization(index), Color.White, 26f);
            button.Object.GetComponent<RectTransform>()!.Pivot = Vector2.Zero;
            images[i] = button.Object.GetComponent<Image>()!;
        }

        // The images are in label order, so image i belongs to the button that selects language i.
        row.AddComponent(new LanguageButtons { buttons = images, normalColor = Color.White, selectedColor = Palette.ButtonFace });
    }
}
