using FoodChain.Engine;
using FoodChain.Game.Content;
using FoodChain.Game.Core;
using FoodChain.Game.Shell;

namespace FoodChain.Game.Barn;

/// <summary>
/// The barn worker: idle while the barn has feed and cows and no sick cow, otherwise panicking under a
/// warning sign whose button explains what is wrong. The cows keep his count of them.
/// </summary>
public sealed class BarnEmployee : Component
{
    public const string PanickingBool = AnimatorParameters.IsPanicking;
    public const string NoFeedDialog = Dialogues.ThereIsNoAnimalFeed;
    public const string NoCowDialog = Dialogues.ThereIsNoCow;
    public const string SickCowDialog = Dialogues.SickCowDialog;

    public enum PatronState
    {
        Idle = 0,
        Panicking = 1,
    }

    /// <summary>The last worker to wake; every copy takes the place and none is destroyed.</summary>
    public static BarnEmployee? Instance;

    private Animator? animator;
    public SceneObject? canvasPanel;
    public int cowCount;
    public PatronState currentState = PatronState.Idle;

    protected override void OnWake() => Instance = this;

    protected override void OnStart()
    {
        animator = GetComponent<Animator>();
        SetState(PatronState.Idle);
    }

    protected override void OnFrame() => SetState(AreMaterialsAvailable() ? PatronState.Idle : PatronState.Panicking);

    public void SetState(PatronState newState)
    {
        if (newState == currentState)
        {
            return;
        }

        currentState = newState;
        UpdateAnimation();
        canvasPanel?.SetActive(newState != PatronState.Idle);
    }

    public void UpdateAnimation() => animator?.SetBool(PanickingBool, currentState == PatronState.Panicking);

    public bool AreMaterialsAvailable() =>
        Singleton.Live(GameManager.Instance) is { } store && store.animalFeed >= 1 && cowCount >= 1
        && Singleton.Live(AnimalSpawnManager.Instance) is { sickCowNumber: 0 };

    /// <summary>Each shortage that holds opens its dialogue, in this order.</summary>
    public void WarningButton()
    {
        if (Singleton.Live(GameManager.Instance) is { animalFeed: <= 0 })
        {
            Begin(NoFeedDialog);
        }

        if (cowCount <= 0)
        {
            Begin(NoCowDialog);
        }

        if (Singleton.Live(AnimalSpawnManager.Instance) is { } barn && barn.sickCowNumber != 0)
        {
            Begin(SickCowDialog);
        }
    }

    private static void Begin(string dialogName)
    {
        if (Singleton.Live(UIManager.Instance) is { } runner)
        {
            runner.AssignAndBegin(dialogName);
        }
        else
        {
            Log.Warning("No dialogue runner for '" + dialogName + "'.");
        }
    }
}
