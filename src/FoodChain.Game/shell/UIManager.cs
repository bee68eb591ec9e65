using System.Numerics;
using FoodChain.Engine;
using FoodChain.Engine.Dialogue;
using FoodChain.Game.Content;

namespace FoodChain.Game.Shell;

/// <summary>
/// The dialogue runner: plays a named dialogue in the pop-up panel, pauses the game while the panel stands open,
/// advances lines on touches and choices on the choice buttons, and resumes at speed 1 when the dialogue ends.
/// </summary>
public sealed class UIManager : Component
{
    /// <summary>Real seconds a line or a row of choices stands open before a press counts for it.</summary>
    public const float ReadingSeconds = 0.4f;

    public static UIManager? Instance;

    public SceneObject? DialogPanel;
    public SceneObject? container_NPC;
    public SceneObject? container_PLAYER;
    public Label? text_NPC;
    public Label[] text_Choices = [];
    public Image? dialogImage;
    public bool isPlayer;
    public bool canTouch;
    public float animationTime = 0.3f;
    public DialogueSelector? DialogAssigner;

    // The panel's running pop tweens; a new pop stops the old one, so a late pop-out cannot hide a fresh panel.
    private Tween? scaleTween;
    private Tween? rotateTween;

    // When the node on screen was drawn, and when the panel last stood fully open: a press counts only if it
    // began after the one and a reading time after both.
    private long drawnFrame;
    private double drawnAt;
    private double openAt = double.PositiveInfinity;

    /// <summary>Raised with the dialogue's name each time a dialogue begins.</summary>
    public event Action<string>? DialogBegun;

    /// <summary>Whether a press beginning now would count for the node on screen.</summary>
    public bool TakesPresses => DialogueManager.IsActive && (canTouch || isPlayer) && Counts(GameTime.Frame, GameTime.UnscaledTime);

    /// <summary>The name of the dialogue open now, otherwise null.</summary>
    public string? CurrentDialogName => DialogueManager.ActiveDialogue?.Name;

    private bool IsInstance => Instance == this;

    protected override void OnWake() => Singleton.Claim(ref Instance, this);

    protected override void OnStart()
    {
        if (!IsInstance)
        {
            return;
        }

        DialogAssigner ??= GetComponent<DialogueSelector>();
        if (!DialogueManager.IsActive)
        {
            // A dialogue begun before the first frame is already on screen; leave it be.
            container_NPC?.SetActive(false);
            container_PLAYER?.SetActive(false);
        }
    }

    protected override void OnFrame()
    {
        if (!IsInstance || isPlayer)
        {
            return;
        }

        var touches = Input.Touches;
        for (int i = 0; i < touches.Count; i++)
        {
            if (touches[i].Phase == TouchPhase.Began && DialogueManager.IsActive && canTouch && Counts(GameTime.Frame, GameTime.UnscaledTime))
            {
                DialogueManager.Advance();
            }
        }
    }

    protected override void OnDisabled()
    {
        // A copy that lost the single-instance claim must not end the real runner's dialogue.
        if (!IsInstance)
        {
            return;
        }

        GameTime.Scale = 1f;
        if (container_NPC.IsAlive())
        {
            End(null);
        }
    }

    public void AssignAndBegin(string DialogName)
    {
        var selector = DialogAssigner ??= GetComponent<DialogueSelector>();
        if (selector is null)
        {
            Log.Error("The dialogue runner has no dialogue selector; \"" + DialogName + "\" cannot be played.");
            return;
        }

        // An unknown name is logged by the selector and begins nothing: no panel, no pause, no sound.
        if (!selector.Select(DialogName))
        {
            return;
        }

        DialogueManager.NodeChanged += UpdateUI;
        DialogueManager.Ended += End;
        selector.Begin();
        if (!DialogueManager.IsActive)
        {
            // Only action nodes: the dialogue is already over and End has run.
            return;
        }

        DialogPanelActive();
        LocalizationApplyForDialogue();
        Singleton.Live(AudioManager.Instance)?.PlaySound(Sounds.OpenDialog);
        DialogBegun?.Invoke(DialogName);
    }

    /// <summary>Bound to choice button <paramref name="choice"/>.</summary>
    public void SetPlayerChoice(int choice)
    {
        if (DialogueManager.CurrentNode is not { } node)
        {
            return;
        }

        node.CurrentTextIndex = choice;
        if (Input.GetPointerUp(0) && Counts(Input.PressBeganFrame, Input.PressBeganTime))
        {
            DialogueManager.Advance();
        }
    }

    public void UpdateUI(DialogueNode data)
    {
        drawnFrame = GameTime.Frame;
        drawnAt = GameTime.UnscaledTime;
        container_NPC?.SetActive(false);
        container_PLAYER?.SetActive(false);
        if (!data.IsPlayer)
        {
            isPlayer = false;
            container_NPC?.SetActive(true);
            if (text_NPC is not null)
            {
                text_NPC.Text = data.CurrentText;
            }

            ShowSprite(data);
            return;
        }

        isPlayer = true;
        container_PLAYER?.SetActive(true);
        ShowSprite(data);
        for (int i = 0; i < text_Choices.Length; i++)
        {
            var label = text_Choices[i];
            var button = label.Object.Parent;
            if (i < data.Texts.Count)
            {
                button?.SetActive(true);
                label.Text = data.Texts[i];
            }
            else
            {
                button?.SetActive(false);
            }
        }
    }

    public void End(DialogueNode? data)
    {
        GameTime.Scale = 1f;
        DialogPanelDeActive();
        container_NPC?.SetActive(false);
        container_PLAYER?.SetActive(false);
        DialogueManager.NodeChanged -= UpdateUI;
        DialogueManager.Ended -= End;
        DialogueManager.End();
        isPlayer = false;
    }

    private void DialogPanelActive()
    {
        canTouch = false;
        openAt = double.PositiveInfinity;

        // A press held from before the dialogue was aimed at something else: its release does nothing.
        Input.CancelPress();
        if (!DialogPanel.IsAlive())
        {
            openAt = GameTime.UnscaledTime;
            return;
        }

        DialogPanel!.SetActive(true);
        var t = DialogPanel.Transform;
        t.LocalScale = Vector3.Zero;
        t.LocalEulerAngles = new Vector3(0f, 0f, 20f);
        StartPop(t, Vector3.One, () =>
        {
            // A dialogue that ended while the panel was still opening leaves the game running.
            if (DialogueManager.IsActive)
            {
                GameTime.Scale = 0f;
            }

            openAt = GameTime.UnscaledTime;
            canTouch = true;
        });
    }

    private void DialogPanelDeActive()
    {
        canTouch = false;
        if (!DialogPanel.IsAlive())
        {
            return;
        }

        var panel = DialogPanel!;
        StartPop(panel.Transform, Vector3.Zero, () =>
        {
            panel.SetActive(false);
            canTouch = true;
        });
    }

    // A press meant for the node on screen: begun after it was drawn, once it has stood open long enough to be read.
    private bool Counts(long pressFrame, double pressTime) =>
        pressFrame > drawnFrame && pressTime >= Math.Max(drawnAt, openAt) + ReadingSeconds;

    // Unscaled, so that a panel opened while the game is paused still opens.
    private void StartPop(Transform t, Vector3 scale, Action done)
    {
        scaleTween?.Kill();
        rotateTween?.Kill();
        scaleTween = Tween.Scale(t, scale, animationTime).SetEase(Ease.Linear).SetUnscaled().Play();
        rotateTween = Tween.Rotate(t, Vector3.Zero, animationTime).SetEase(Ease.Linear).SetUnscaled().OnComplete(done).Play();
    }

    private void LocalizationApplyForDialogue()
    {
        var code = LocalizationSettings.SelectedLocale.Code;
        switch (code)
        {
            case "en":
                Log.Debug("Selected English: " + code);
                DialogueManager.SetLanguage(DialogueLanguages.English);
                break;
            case "tr":
                Log.Debug("Selected Turkish: " + code);
                DialogueManager.SetLanguage(DialogueLanguages.Turkish);
                break;
            case "es":
                Log.Debug("Selected Spanish: " + code);
                DialogueManager.SetLanguage(DialogueLanguages.Spanish);
                break;
            case "fr-FR":
                Log.Debug("Selected French: " + code);
                DialogueManager.SetLanguage(DialogueLanguages.French);
                break;
        }
    }

    private void ShowSprite(DialogueNode data)
    {
        if (dialogImage is not null && data.Sprite is { } sprite)
        {
            dialogImage.Sprite = sprite;
        }
    }
}
