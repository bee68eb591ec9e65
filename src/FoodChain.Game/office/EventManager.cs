using System.Collections;
using FoodChain.Engine;
using FoodChain.Engine.Dialogue;
using FoodChain.Game.Barn;
using FoodChain.Game.Content;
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

    // A meter above this may bring its group's event; the customers' has no such floor.
    private const float EventThreshold = 30f;

    public static EventManager? Instance;

    /// <summary>This game's meters; a new game's copy hands its own over whole.</summary>
    public PressureMeters meters = PressureMeters.Fresh;

    public CashRegister? cash1;
    public CashRegister? cash2;
    public CashRegister? cash3;

    // The calendar whose month tick the checks follow; only the current game's.
    private TimeController? calendar;

    public event Action? UnionHappyChanged;

    public event Action? PoliticHappyChanged;

    public event Action? DoctorHappyChanged;

    public event Action? EnvironmentalHappyChanged;

    public bool professionalLawyers { get => meters.ProfessionalLawyers; set => meters.ProfessionalLawyers = value; }

    public int unionHappy { get => meters.Union; set => meters.Union = value; }

    public float politicHappy { get => meters.Politic; set => meters.Politic = value; }

    public float doctorHappy { get => meters.Doctor; set => meters.Doctor = value; }

    public float environmentalHappy { get => meters.Environmental; set => meters.Environmental = value; }

    public bool isHormone { get => meters.Hormone; set => meters.Hormone = value; }

    public int activeBarnPropertyCount { get => meters.ActiveBarnProperties; set => meters.ActiveBarnProperties = value; }

    public int customerHappiness { get => meters.Customer; set => meters.Customer = value; }

    public int bankruptcyPossibility { get => meters.Bankruptcy; set => meters.Bankruptcy = value; }

    /// <summary>
    /// One pressure group: how its meter is read and written, how much it rises each month, the anger above which it
    /// may act, what a bribe costs and calms, how much a refusal calms, its three dialogues, and what its failure does
    /// besides the penalty.
    /// </summary>
    private sealed record PressureGroup(
        Func<EventManager, float> Meter,
        Action<EventManager, float> SetMeter,
        Func<EventManager, float> MonthlyRise,
        Action<EventManager>? Changed,
        float? Threshold,
        int BribePrice,
        float BribeCalming,
        float RefusalCalming,
        string EventDialog,
        string SuccessDialog,
        string FailDialog,
        Action<EventManager>? AfterFailure = null);

    private static readonly PressureGroup Workers = new(
        e => e.unionHappy, (e, v) => e.unionHappy = (int)v, e => e.professionalLawyers ? 1 : 2, e => e.UnionHappyChanged?.Invoke(),
        EventThreshold, BribePrice: 100, BribeCalming: 20, RefusalCalming: 0,
        Dialogues.UnHappyWorkerEvent, Dialogues.UnhappyWorkerEventSuccesfulDialog, Dialogues.UnhappyWorkerEventFailDialog,
        AfterFailure: e => e.CallOutCashiers());

    private static readonly PressureGroup Customers = new(
        e => e.customerHappiness, (e, v) => e.customerHappiness = (int)v, e => e.activeBarnPropertyCount - (e.professionalLawyers ? 1 : 0), null,
        Threshold: null, BribePrice: 100, BribeCalming: 20, RefusalCalming: 30,
        Dialogues.UnHappyCustomerEvent, Dialogues.UnhappyCustomerEventSuccessfulDialog, Dialogues.UnhappyCustomerEventFailDialog);

    private static readonly PressureGroup Politicians = new(
        e => e.politicHappy, (e, v) => e.politicHappy = v, e => e.isHormone ? 1.0f : 0.5f, e => e.PoliticHappyChanged?.Invoke(),
        EventThreshold, BribePrice: 200, BribeCalming: 30, RefusalCalming: 0,
        Dialogues.UnHappyPoliticEvent, Dialogues.UnhappyPoliticanEventSuccesfulDialog, Dialogues.UnhappyPoliticanEventFailDialog);

    private static readonly PressureGroup Doctors = new(
        e => e.doctorHappy, (e, v) => e.doctorHappy = v, e => e.professionalLawyers ? 0.5f : 1.0f, e => e.DoctorHappyChanged?.Invoke(),
        EventThreshold, BribePrice: 300, BribeCalming: 30, RefusalCalming: 0,
        Dialogues.UnHappyDoctorEvent, Dialogues.UnhappyDoctorsEventSuccesfulDialog, Dialogues.UnhappyDoctorsEventFailDialog);

    private static readonly PressureGroup Environmentalists = new(
        e => e.environmentalHappy, (e, v) => e.environmentalHappy = v, e => e.professionalLawyers ? 0.5f : 1.0f, e => e.EnvironmentalHappyChanged?.Invoke(),
        EventThreshold, BribePrice: 100, BribeCalming: 20, RefusalCalming: 0,
        Dialogues.UnHappyEnvironmentalEvent, Dialogues.UnhappyEnvironmentalEventSuccesfulDialog, Dialogues.UnhappyEnvironmentalEventFailDialog);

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

    // The month's checks, subscribed in this order (the bankruptcy watch between the customers and the politicians).
    public void UnhappyWorkerEventCheck() => MonthlyCheck(Workers);

    public void UnHappyCustomerEventCheck() => MonthlyCheck(Customers);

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
            Open(1f, Dialogues.GameFailed);
        }

        if (money < 0)
        {
            Open(2f, Dialogues.ControlBankruptcyDialog);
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

    public void PoliticansEventCheck() => MonthlyCheck(Politicians);

    public void DoctorsEventCheck() => MonthlyCheck(Doctors);

    public void EnvironmentalEventCheck() => MonthlyCheck(Environmentalists);

    // The outcomes the event dialogues call.
    [DialogueAction]
    public void UnHappyCustomerEventBribeDialog() => Bribe(Customers);

    [DialogueAction]
    public void UnhappyWorkerEventBribeDialog() => Bribe(Workers);

    [DialogueAction]
    public void UnHappyPoliticansEventBribeDialog() => Bribe(Politicians);

    [DialogueAction]
    public void UnHappyDoctorsEventBribeDialog() => Bribe(Doctors);

    [DialogueAction]
    public void UnhappyEnvironmentalEventBribeDialog() => Bribe(Environmentalists);

    [DialogueAction]
    public void UnHappyCustomerEventNopeDialog() => Refuse(Customers);

    [DialogueAction]
    public void UnhappyWorkerEventNope() => Refuse(Workers);

    [DialogueAction]
    public void UnHappyPoliticansEventNopeDialog() => Refuse(Politicians);

    [DialogueAction]
    public void UnHappyDoctorsEventNopeDialog() => Refuse(Doctors);

    [DialogueAction]
    public void UnhappyEnvironmentalEventNope() => Refuse(Environmentalists);

    /// <summary>Court: a coin toss between losing and winning; the verdict comes 2 s later.</summary>
    [DialogueAction]
    public void LawyerInCase() =>
        Open(2f, GameRandom.Range(1, 3) == 1 ? Dialogues.LawyerFailed : Dialogues.LawyerSuccessful);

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
            Open(2f, Dialogues.ForestCompensation);
        }
    }

    /// <summary>Recounts the barn's options at each switch; called when the barn manager is enabled.</summary>
    public void SubBarnEvent()
    {
        if (Singleton.Live(AnimalSpawnManager.Instance) is { } barn)
        {
            barn.OnChangeBarnProperty += Instance_OnChangeBarnProperty;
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
        meters = copy.meters;
        cash1 = copy.cash1;
        cash2 = copy.cash2;
        cash3 = copy.cash3;
    }

    // Garbage waste and hormone weigh on the customers; veterinary does not.
    private void Instance_OnChangeBarnProperty()
    {
        activeBarnPropertyCount = 0;
        if (Singleton.Live(AnimalSpawnManager.Instance) is not { } barn)
        {
            return;
        }

        if (barn.garbageWaste)
        {
            activeBarnPropertyCount = 1;
        }

        if (barn.hormone)
        {
            activeBarnPropertyCount++;
        }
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

    /// <summary>The meter rises; above its group's threshold (if any) the roll on it may open the group's event.</summary>
    private void MonthlyCheck(PressureGroup group)
    {
        float meter = group.Meter(this) + group.MonthlyRise(this);
        group.SetMeter(this, meter);
        group.Changed?.Invoke(this);
        meter = group.Meter(this);
        if ((group.Threshold is not { } floor || meter > floor) && PossibilityOfLawsuit((int)meter))
        {
            Open(EventDialogDelay, group.EventDialog);
        }
    }

    /// <summary>Pays the price and rolls on the anger that is left: a win calms the group for good, a loss fails.</summary>
    private void Bribe(PressureGroup group)
    {
        group.SetMeter(this, group.Meter(this) - group.BribeCalming);
        Charge(group.BribePrice);
        if (PossibilityOfLawsuit((int)group.Meter(this)))
        {
            Open(OutcomeDelay, group.SuccessDialog);
            group.SetMeter(this, 0f);
        }
        else
        {
            Fail(group);
        }
    }

    private void Refuse(PressureGroup group)
    {
        if (group.RefusalCalming != 0f)
        {
            group.SetMeter(this, group.Meter(this) - group.RefusalCalming);
        }

        Fail(group);
    }

    private void Open(float delay, string dialog) => StartRoutine(DelayedDialog(delay, dialog));

    /// <summary>The fail dialogue and its penalty arrive together, 20 s on.</summary>
    private void Fail(PressureGroup group)
    {
        Open(OutcomeDelay, group.FailDialog);
        StartRoutine(Failure(group));
    }

    private IEnumerator Failure(PressureGroup group)
    {
        yield return Wait.Seconds(OutcomeDelay);
        group.SetMeter(this, 0f);
        Charge(FailPenalty);
        group.AfterFailure?.Invoke(this);
    }

    private static void Charge(int price) => Singleton.Live(GameManager.Instance)?.ChangeMoney(-price);

    // The union calls its cashiers out at every register, staffed or not.
    private void CallOutCashiers()
    {
        FireCashier(cash1);
        FireCashier(cash2);
        FireCashier(cash3);
    }

    private static void FireCashier(CashRegister? register)
    {
        if (register is not null && register.IsAlive())
        {
            register.FireButtonButtonClick();
        }
    }
}
