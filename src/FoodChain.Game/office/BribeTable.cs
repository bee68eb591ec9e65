/*
 * Shows four anger meters and sells bribes that lower them. The meters live in EventManager; a
 * static Group record per pressure group tells the shared methods which meter, event, bar, face
 * and routine field to use. A change event or a bribe leads to Fill, which animates the bar, and
 * ShowFace, which picks the sprite. Opening the panel instead sets the bars at once through
 * ShowPresentMeters. OnStart must find an event manager for the change events to be heard.
 */
using System.Collections;
using FoodChain.Engine;
using FoodChain.Game.Content;
using FoodChain.Game.Core;

namespace FoodChain.Game.Office;

/// <summary>
/// The bribe desk: its panel shows each pressure group's anger as a filling bar and a face, and sells small
/// bribes of 40 money for 10 points off a meter.
/// </summary>
public sealed class BribeTable : Component
{
    private const float FillSeconds = 3.5f;
    private const int BribePrice = 40;
    private const float BribePoints = 10f;
    /// <summary>
    /// A guarded meter has to be strictly above this for a bribe to go through: 5 is refused, 5.5
    /// is accepted.
    /// </summary>
    private const float BribeGuard = 5.0f;

    public SceneObject? BribeControlPanel;
    public string? lowHappySprite;
    public string? mediumHappySprite;
    public string? highHappySprite;
    public Image? unionHappyImage;
    public Image? unionHappyBar;
    public Image? politicHappyImage;
    public Image? politicHappyBar;
    public Image? doctorHappyImage;
    public Image? doctorHappyBar;
    public Image? environmentalHappyImage;
    public Image? environmentalHappyBar;

    /// <summary>
    /// The fill last started for each bar, kept so that the next one can stop it; null before the
    /// first fill and after Set has placed the bar directly.
    /// </summary>
    private Routine? unionBarCoroutine;
    private Routine? politicBarCoroutine;
    private Routine? doctorBarCoroutine;
    private Routine? environmentalBarCoroutine;

    /// <summary>
    /// One pressure group's row: the names of its panel objects, its caption and portrait, its meter, whether its
    /// bribe has a guard, its change event with the handlers told on it, its bribe button's method, and its bar,
    /// face and fill.
    /// </summary>
    internal sealed record Group(
        string Key,
        string Name,
        string Portrait,
        Func<EventManager, float> Meter,
        Action<EventManager> Calm,
        bool Guarded,
        Action<EventManager, Action> Subscribe,
        Func<BribeTable, Action> BarHandler,
        Func<BribeTable, Action> FaceUpdater,
        Func<BribeTable, Action> Bribe,
        Slot<BribeTable, Image?> Bar,
        Slot<BribeTable, Image?> Face,
        Slot<BribeTable, Routine?> Fill);

    // The union's meter is an int, and its bribe has no guard: it can take the meter below 0.
    internal static readonly Group Union = new(
        "Union", "Workers' union", Sprites.Union,
        e => e.unionHappy, e => e.unionHappy -= (int)BribePoints, Guarded: false, (e, h) => e.UnionHappyChanged += h,
        t => t.Instance_UnionHappyChanged, t => t.UpdateUnionHappySmiley, t => t.GiveThatBrideUnion,
        t => ref t.unionHappyBar, t => ref t.unionHappyImage, t => ref t.unionBarCoroutine);

    /// <summary>
    /// The four groups have to be declared above Groups: static initialisers run in textual order,
    /// so a group placed below that array would be stored in it as null. The lambdas take the desk
    /// as an argument because these records are static and hold nothing of a particular desk. The
    /// last three return references, so callers can write the desk's fields as well as read them.
    /// </summary>
    internal static readonly Group Politic = new(
        "Politic", "Politicians", Sprites.Politician,
        e => e.politicHappy, e => e.politicHappy -= BribePoints, Guarded: true, (e, h) => e.PoliticHappyChanged += h,
        t => t.Instance_PoliticHappyChanged, t => t.UpdatePoliticHappySmiley, t => t.GiveThatBridePolitic,
        t => ref t.politicHappyBar, t => ref t.politicHappyImage, t => ref t.politicBarCoroutine);

    internal static readonly Group Doctor = new(
        "Doctor", "Doctors", Sprites.Doctor,
        e => e.doctorHappy, e => e.doctorHappy -= BribePoints, Guarded: true, (e, h) => e.DoctorHappyChanged += h,
        t => t.Instance_DoctorHappyChanged, t => t.UpdateDoctorHappySmiley, t => t.GiveThatBrideDoctor,
        t => ref t.doctorHappyBar, t => ref t.doctorHappyImage, t => ref t.doctorBarCoroutine);

    internal static readonly Group Environmental = new(
        "Environmental", "Environmentalists", Sprites.Environmentalist,
        e => e.environmentalHappy, e => e.environmentalHappy -= BribePoints, Guarded: true, (e, h) => e.EnvironmentalHappyChanged += h,
        t => t.Instance_EnvironmentalHappyChanged, t => t.UpdateEnvironmentalHappySmiley, t => t.GiveThatBrideEnvironmental,
        t => ref t.environmentalHappyBar, t => ref t.environmentalHappyImage, t => ref t.environmentalBarCoroutine);

    /// <summary>The desk's rows, top to bottom.</summary>
    internal static readonly Group[] Groups = [Union, Politic, Doctor, Environmental];

    protected override void OnStart()
    {
        var events = Singleton.Live(EventManager.Instance);
        if (events is null)
        {
            Log.Warning("The bribe desk found no event manager; its bars stay still.");
            return;
        }

        foreach (var group in Groups)
        {
            // Both handlers hang on the same change event, so a single notification moves the bar
            // and the face.
            group.Subscribe(events, group.BarHandler(this));
            group.Subscribe(events, group.FaceUpdater(this));
        }
    }

    protected override void OnTapped()
    {
        if (BribeControlPanel is not null && !Input.IsPointerOverUI())
        {
            Toggle();
        }
    }

    /// <summary>Bound to the panel's buttons; switches the panel either way despite its name.</summary>
    public void OpenPanel() => Toggle();

    /// <summary>
    /// Hides the panel whatever its state, unlike OpenPanel, which toggles.
    /// </summary>
    public void ClosePanel() => BribeControlPanel?.SetActive(false);

    public void GiveThatBrideUnion() => GiveBribe(Union);

    public void GiveThatBridePolitic() => GiveBribe(Politic);

    public void GiveThatBrideDoctor() => GiveBribe(Doctor);

    public void GiveThatBrideEnvironmental() => GiveBribe(Environmental);

    public void UpdateUnionHappySmiley() => ShowFace(Union);

    public void UpdatePoliticHappySmiley() => ShowFace(Politic);

    public void UpdateDoctorHappySmiley() => ShowFace(Doctor);

    public void UpdateEnvironmentalHappySmiley() => ShowFace(Environmental);

    /// <summary>The fill from wherever the bar stands to the target, linear over 3.5 s of game time.</summary>
    public IEnumerator AnimateFillAmount(float targetFill, Image targetBar)
    {
        // An iterator's body first runs when the routine is stepped, so the starting fill is read
        // then. A fill that replaces a half-finished one therefore goes on from where the bar
        // stopped, without a jump.
        float initialFill = targetBar.FillAmount;
        float elapsedTime = 0f;
        float animationDuration = FillSeconds;
        while (elapsedTime < animationDuration)
        {
            elapsedTime += GameTime.Delta;
            // Clamped because the last frame usually overshoots the duration. Going from 0.8 to
            // 0.4, after 1.75 s t is 0.5 and the bar stands at 0.6.
            float t = MathUtil.Clamp01(elapsedTime / animationDuration);
            targetBar.FillAmount = initialFill + (t * (targetFill - initialFill));
            yield return Wait.NextFrame;
        }

        // Ends on the exact target, free of the rounding in the interpolation.
        targetBar.FillAmount = targetFill;
    }

    private void Instance_UnionHappyChanged() => Fill(Union);

    private void Instance_PoliticHappyChanged() => Fill(Politic);

    private void Instance_DoctorHappyChanged() => Fill(Doctor);

    private void Instance_EnvironmentalHappyChanged() => Fill(Environmental);

    /// <summary>
    /// Looked up on each use and not cached, so callers must handle null; they do so by leaving the
    /// panel as it is.
    /// </summary>
    private static EventManager? Meters() => Singleton.Live(EventManager.Instance);

    /// <summary>
    /// Turns a meter of 0 to 100 into a fill of 0 to 1. Values outside are clamped: 130 gives a
    /// full bar, -4 an empty one.
    /// </summary>
    private static float Target(float meter) => MathUtil.Clamp01(meter / 100f);

    /// <summary>
    /// Without an event manager, or with a guarded meter at 5 or less, nothing happens and nothing
    /// is charged.
    /// </summary>
    private void GiveBribe(Group group)
    {
        if (Meters() is not { } events || (group.Guarded && !(group.Meter(events) > BribeGuard)))
        {
            return;
        }

        // The meter has to drop first, because Fill and ShowFace read it afresh. From 25 it falls
        // to 15: the bar heads for 0.15 and the face changes from medium to high. Both are called
        // directly, so the display does not rely on a change event.
        group.Calm(events);
        Charge();
        Fill(group);
        ShowFace(group);
    }

    private void Fill(Group group)
    {
        var bar = group.Bar(this);
        if (bar is null || Meters() is not { } events)
        {
            return;
        }

        // A reference to the desk's own routine field, so the assignment below is stored there and
        // the next call finds it.
        ref var running = ref group.Fill(this);
        // The old fill must stop before another starts, or two routines would write the same bar
        // each frame and pull it towards different targets.
        StopRoutine(running);
        running = StartRoutine(AnimateFillAmount(Target(group.Meter(events)), bar));
    }

    private void ShowFace(Group group)
    {
        var face = group.Face(this);
        if (face is null || Meters() is not { } events)
        {
            return;
        }

        float value = group.Meter(events);
        // A meter below 0 leaves the present face in place.
        if (value < 0f)
        {
            return;
        }

        // The meter counts anger, so low values give the happiest face: 19 high, 20 to below 50
        // medium, 50 and up low. The tests rely on this order, as the second does not check the
        // lower bound.
        face.Sprite = value < 20f ? highHappySprite : value < 50f ? mediumHappySprite : lowHappySprite;
    }

    private void Toggle()
    {
        if (BribeControlPanel is null)
        {
            return;
        }

        bool show = !BribeControlPanel.ActiveSelf;
        BribeControlPanel.SetActive(show);
        // Only opening refreshes the rows; hiding leaves bars and faces alone.
        if (show)
        {
            ShowPresentMeters();
        }
    }

    // The event outcomes and the cashier reward move the meters without telling anyone: an opening panel reads them afresh.
    private void ShowPresentMeters()
    {
        if (Meters() is not { } events)
        {
            return;
        }

        foreach (var group in Groups)
        {
            // Reads the routine field, lets Set stop that fill, and writes the result back through
            // the same slot.
            group.Fill(this) = Set(group.Fill(this), group.Bar(this), group.Meter(events));
        }

        foreach (var group in Groups)
        {
            ShowFace(group);
        }
    }

    /// <summary>
    /// Places the bar without animation and returns what the routine field should hold: null once
    /// the fill is stopped, or the routine passed in when there is no bar. Without the stop, a fill
    /// still under way would overwrite the new value on its next frame.
    /// </summary>
    private Routine? Set(Routine? running, Image? bar, float meter)
    {
        if (bar is null)
        {
            return running;
        }

        StopRoutine(running);
        bar.FillAmount = Target(meter);
        return null;
    }

    private static void Charge() => Singleton.Live(GameManager.Instance)?.ChangeMoney(-BribePrice);
}
