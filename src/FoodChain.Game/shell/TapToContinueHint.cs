using FoodChain.Engine;
using FoodChain.Engine.Dialogue;

namespace FoodChain.Game.Shell;

/// <summary>The "tap to continue" line under an NPC line: in the dialogue's language, gently pulsing while shown.</summary>
public sealed class TapToContinueHint : Component
{
    public Label? label;
    public float pulseSpeed = 3f;

    private Color baseColor;

    protected override void OnWake()
    {
        label ??= GetComponent<Label>();
        if (label is not null)
        {
            baseColor = label.Color;
        }
    }

    protected override void OnEnabled()
    {
        if (label is not null)
        {
            label.Text = TextFor(DialogueManager.Language);
        }
    }

    protected override void OnFrame()
    {
        if (label is null)
        {
            return;
        }

        // Real time: the game is paused while a line is on screen.
        float pulse = 0.7f + (0.3f * MathF.Sin((float)GameTime.UnscaledTime * pulseSpeed));
        label.Color = baseColor.WithAlpha(baseColor.A * pulse);
    }

    public static string TextFor(string language) => language switch
    {
        DialogueLanguages.Turkish => "Devam etmek için dokunun",
        DialogueLanguages.Spanish => "Toca para continuar",
        DialogueLanguages.French => "Touchez pour continuer",
        _ => "Tap to continue",
    };
}
