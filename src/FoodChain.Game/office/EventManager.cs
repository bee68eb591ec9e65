using System.Collections;
using FoodChain.Engine;
using FoodChain.Engine.Dialogue;
using FoodChain.Game.Core;
using FoodChain.Game.Restaurant;
using FoodChain.Game.Scenes;
using FoodChain.Game.Shell;

namespace FoodChain.Game.Office;

/// <summary>
/// The pressure groups' meters and their monthly checks, the bankruptcy watch, and the outcomes that the
/// event dialogues call. Despite their names the meters measure anger: the higher, the angrier.
/// </summary>
/// <remarks>
/// The first event manager outlives its scene. Each game scene brings a copy that hands its scene values
/// over and goes; <see cref="EventSceneLink"/> tells the survivor when a game scene starts and ends, so every
/// game has fresh meters, checks on its own calendar, and no leftovers from the game before.
/// </remarks>
public sealed class EventManager : Component
{
    private const float EventDialogDelay = 2f;
    private const float OutcomeDelay = 20f;
    private const int FailPenalty = 500;

    public static EventManager? Instance;

    public bool professionalLawyers;
    public int unionHappy = 5;
    public float politicHappy = 5.0f;
    public float doctorHappy = 5.0f;
    public float environmentalHappy = 5.0f;
    public bool isHormone;
    public int activeBarnPropertyCount;
    public int customerHappiness;
    public int bankruptcyPossibility;
    public CashRegister? cash1;
    public CashRegister? cash2;
    public CashRegister? cash3;

    // The calendar whose month tick the checks follow; only the current game's.
    private TimeController? calendar;

    public event Action? UnionHappyChanged;

    public event Action? PoliticHappyChanged;

    public event Action? DoctorHappyChanged;

    public event Action? EnvironmentalHappyChanged;

    protected override void OnWake()
    {
        if (!Singleton.Claim(ref Instance, this))
        {
            Instance!.TakeSceneValues(this);
            return;
        }

        Object.DontDestroyOnLoad();
    }

    protected override void OnStart()
    {
        if (Instance == this)
        {
            JoinGame(TimeController.Instance);
        }
    }

    /// <summary>The roll: below 1 never; otherwise a draw from 0 to 109 must be below the value.</summary>
    public bool PossibilityOfLawsuit(int possibility)
    {
        if (possibility < 1)
        {
            return false;
        }

        bool opened = GameRandom.Range(0, 110) < possibility;
        Log.Debug(opened ? "Dava açıldı." : "Dava açılmadı.");
        return opened;
    }

    /// <summary>
    /// Waits <paramref name="delay"/> seconds of game time (always a wait, even for 0), then opens the dialogue
    /// on the dialogue runner of that moment. The caller starts it on a component of its choice.
    /// </summary>
    public IEnumerator DelayedDialog(float delay, string message)
    {
        yield return Wait.Seconds(delay);
        var runner = Singleton.Live(UIManager.Instance);
        runner?.AssignAndBegin(message);
    }

    public void UnhappyWorkerEventCheck()
    {
        unionHappy += professionalLawyers ? 1 : 2;
        UnionHappyChanged?.Invoke();
        if (unionHappy > 30 && PossibilityOfLawsuit(unionHappy))
        {
            Open(EventDialogDelay, "UnHappyWorkerEvent");
        }
    }

    public void UnHappyCustomerEventCheck()
    {
        customerHappiness += activeBarnPropertyCount - (professionalLawyers ? 1 : 0);
        if (PossibilityOfLawsuit(customerHappiness))
        {
            Open(EventDialogDelay, "UnHappyCustomerEvent");
        }
    }

    public void ControlBankruptcy()
    {
        var store = Singleton.Live(GameManager.Instance);
        if (store is null)
        {
            return;
        }

        int money = store.money;
        if (bankruptcyPossibility == 2 && money < -300)
        {
            Open(1f, "GameFailed");
        }

        if (money < 0)
        {
            Open(2f, "ControlBankruptcyDialog");
            if (bankruptcyPossibility < 2)
            {
                bankruptcyPossibility++;
            }
        }
        else
        {
            bankruptcyPossibility = 0;
        }
    }

    public void PoliticansEventCheck()
    {
        politicHappy += isHormone ? 1.0f : 0.5f;
        PoliticHappyChanged?.Invoke();
        RollAboveThirty(politicHappy, "UnHappyPoliticEvent");
    }

    public void DoctorsEventCheck()
    {
        doctorHappy += professionalLawyers ? 0.5f : 1.0f;
        DoctorHappyChanged?.Invoke();
        RollAboveThirty(doctorHappy, "UnHappyDoctorEvent");
    }

    public void EnvironmentalEventCheck()
    {
        environmentalHappy += professionalLawyers ? 0.5f : 1.0f;
        EnvironmentalHappyChanged?.Invoke();
        RollAboveThirty(environmentalHappy, "UnHappyEnvironmentalEvent");
    }

    [DialogueAction]
    public void UnHappyCustomerEventBribeDialog()
    {
        customerHappiness -= 20;
        if (Bribe(customerHappiness, 100, "UnhappyCustomerEventSuccessfulDialog"))
        {
            customerHappiness = 0;
        }
        else
        {
            Fail("UnhappyCustomerEventFailDialog", UnhappyCustomerEventFailDialog(OutcomeDelay));
        }
    }

    [DialogueAction]
    public void UnhappyWorkerEventBribeDialog()
    {
        unionHappy -= 20;
        if (Bribe(unionHappy, 100, "UnhappyWorkerEventSuccesfulDialog"))
        {
            unionHappy = 0;
        }
        else
        {
            Fail("UnhappyWorkerEventFailDialog", UnhappyWorkerEventFailDialog(OutcomeDelay));
        }
    }

    [DialogueAction]
    public void UnHappyPoliticansEventBribeDialog()
    {
        politicHappy -= 30.0f;
        if (Bribe((int)politicHappy, 200, "UnhappyPoliticanEventSuccesfulDialog"))
        {
            politicHappy = 0f;
        }
        else
        {
            Fail("UnhappyPoliticanEventFailDialog", UnhappyPoliticansEventFailDialog(OutcomeDelay));
        }
    }

    [DialogueAction]
    public void UnHappyDoctorsEventBribeDialog()
    {
        doctorHappy -= 30.0f;
        if (Bribe((int)doctorHappy, 300, "UnhappyDoctorsEventSuccesfulDialog"))
        {
            doctorHappy = 0f;
        }
        else
        {
            Fail("UnhappyDoctorsEventFailDialog", UnhappyDoctorsEventFailDialog(OutcomeDelay));
        }
    }

    [DialogueAction]
    public void UnhappyEnvironmentalEventBribeDialog()
    {
        environmentalHappy -= 20.0f;
        if (Bribe((int)environmentalHappy, 100, "UnhappyEnvironmentalEventSuccesfulDialog"))
        {
            environmentalHappy = 0f;
        }
        else
        {
            Fail("UnhappyEnvironmentalEventFailDialog", UnhappyEnvironmentalEventFailDialog(OutcomeDelay));
        }
    }

    [DialogueAction]
    public void UnHappyCustomerEventNopeDialog()
    {
        customerHappiness -= 30;
        Fail("UnhappyCustomerEventFailDialog", UnhappyCustomerEventFailDialog(OutcomeDelay));
    }

    [DialogueAction]
    public void UnhappyWorkerEventNope() =>
        Fail("UnhappyWorkerEventFailDialog", UnhappyWorkerEventFailDialog(OutcomeDelay));

    [DialogueAction]
    public void UnHappyPoliticansEventNopeDialog() =>
        Fail("UnhappyPoliticanEventFailDialog", UnhappyPoliticansEventFailDialog(OutcomeDelay));

    [DialogueAction]
    public void UnHappyDoctorsEventNopeDialog() =>
        Fail("UnhappyDoctorsEventFailDialog", UnhappyDoctorsEventFailDialog(OutcomeDelay));

    [DialogueAction]
    public void UnhappyEnvironmentalEventNope() =>
        Fail("UnhappyEnvironmentalEventFailDialog", UnhappyEnvironmentalEventFailDialog(OutcomeDelay));

    /// <summary>Court: a coin toss between losing and winning; the verdict comes 2 s later.</summary>
    [DialogueAction]
    public void LawyerInCase() =>
        Open(2f, GameRandom.Range(1, 3) == 1 ? "LawyerFailed" : "LawyerSuccessful");

    [DialogueAction]
    public void MoneyFine() => Charge(GameRandom.Range(300, 800));

    [DialogueAction]
    public void GameFailed() => SceneManager.LoadScene(GameScenes.StartIndex);

    /// <summary>Called by the forest right after a tree falls: the owners may ask for compensation.</summary>
    public void StartTreeCuttingEvent()
    {
        int r = GameRandom.Range(1, 5);
        if (professionalLawyers)
        {
            r--;
        }

        if (r >= 3)
        {
            Open(2f, "ForestCompensation");
        }
    }

    /// <summary>A game scene has started: follow its calendar from now on.</summary>
    internal void JoinGame(TimeController? gameCalendar)
    {
        if (gameCalendar == calendar)
        {
            return;
        }

        StopFollowingCalendar();
        if (gameCalendar is null || !gameCalendar.IsAlive())
        {
            return;
        }

        calendar = gameCalendar;
        gameCalendar.OnNewMonthEvent += UnhappyWorkerEventCheck;
        gameCalendar.OnNewMonthEvent += UnHappyCustomerEventCheck;
        gameCalendar.OnNewMonthEvent += ControlBankruptcy;
        gameCalendar.OnNewMonthEvent += PoliticansEventCheck;
        gameCalendar.OnNewMonthEvent += DoctorsEventCheck;
        gameCalendar.OnNewMonthEvent += EnvironmentalEventCheck;
    }

    /// <summary>The game scene has ended: what was pending for it, and whoever listened from it, goes with it.</summary>
    internal void LeaveGame()
    {
        StopAllRoutines();
        StopFollowingCalendar();
        UnionHappyChanged = null;
        PoliticHappyChanged = null;
        DoctorHappyChanged = null;
        EnvironmentalHappyChanged = null;
        cash1 = null;
        cash2 = null;
        cash3 = null;
    }

    /// <summary>A new game scene's copy: its values (fresh meters, its registers) become the game's.</summary>
    private void TakeSceneValues(EventManager copy)
    {
        LeaveGame();
        professionalLawyers = copy.professionalLawyers;
        unionHappy = copy.unionHappy;
        politicHappy = copy.politicHappy;
        doctorHappy = copy.doctorHappy;
        environmentalHappy = copy.environmentalHappy;
        isHormone = copy.isHormone;
        activeBarnPropertyCount = copy.activeBarnPropertyCount;
        customerHappiness = copy.customerHappiness;
        bankruptcyPossibility = copy.bankruptcyPossibility;
        cash1 = copy.cash1;
        cash2 = copy.cash2;
        cash3 = copy.cash3;
    }

    private void StopFollowingCalendar()
    {
        if (calendar is null)
        {
            return;
        }

        calendar.OnNewMonthEvent -= UnhappyWorkerEventCheck;
        calendar.OnNewMonthEvent -= UnHappyCustomerEventCheck;
        calendar.OnNewMonthEvent -= ControlBankruptcy;
        calendar.OnNewMonthEvent -= PoliticansEventCheck;
        calendar.OnNewMonthEvent -= DoctorsEventCheck;
        calendar.OnNewMonthEvent -= EnvironmentalEventCheck;
        calendar = null;
    }

    private void RollAboveThirty(float meter, string dialog)
    {
        if (meter > 30.0f && PossibilityOfLawsuit((int)meter))
        {
            Open(EventDialogDelay, dialog);
        }
    }

    private void Open(float delay, string dialog) => StartRoutine(DelayedDialog(delay, dialog));

    /// <summary>Pays the price and rolls on the anger that is left; a win brings the success dialogue.</summary>
    private bool Bribe(int meterAfterBribe, int price, string successDialog)
    {
        Charge(price);
        if (!PossibilityOfLawsuit(meterAfterBribe))
        {
            return false;
        }

        Open(OutcomeDelay, successDialog);
        return true;
    }

    /// <summary>The fail dialogue and its penalty arrive together, 20 s on.</summary>
    private void Fail(string failDialog, IEnumerator failRoutine)
    {
        Open(OutcomeDelay, failDialog);
        StartRoutine(failRoutine);
    }

    private static void Charge(int price) => Singleton.Live(GameManager.Instance)?.ChangeMoney(-price);

    private IEnumerator UnhappyCustomerEventFailDialog(float delay)
    {
        yield return Wait.Seconds(delay);
        customerHappiness = 0;
        Charge(FailPenalty);
    }

    private IEnumerator UnhappyWorkerEventFailDialog(float delay)
    {
        yield return Wait.Seconds(delay);
        unionHappy = 0;
        Charge(FailPenalty);

        // The union calls its cashiers out at every register, staffed or not.
        FireCashier(cash1);
        FireCashier(cash2);
        FireCashier(cash3);
    }

    private IEnumerator UnhappyPoliticansEventFailDialog(float delay)
    {
        yield return Wait.Seconds(delay);
        politicHappy = 0f;
        Charge(FailPenalty);
    }

    private IEnumerator UnhappyDoctorsEventFailDialog(float delay)
    {
        yield return Wait.Seconds(delay);
        doctorHappy = 0f;
        Charge(FailPenalty);
    }

    private IEnumerator UnhappyEnvironmentalEventFailDialog(float delay)
    {
        yield return Wait.Seconds(delay);
        environmentalHappy = 0f;
        Charge(FailPenalty);
    }

    private static void FireCashier(CashRegister? register)
    {
        if (register is not null && register.IsAlive())
        {
            register.FireButtonButtonClick();
        }
    }
}
