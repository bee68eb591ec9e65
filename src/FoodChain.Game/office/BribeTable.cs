using System.Collections;
using FoodChain.Engine;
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

    private Routine? unionBarCoroutine;
    private Routine? politicBarCoroutine;
    private Routine? doctorBarCoroutine;
    private Routine? environmentalBarCoroutine;

    protected override void OnStart()
    {
        var events = Singleton.Live(EventManager.Instance);
        if (events is null)
        {
            Log.Warning("The bribe desk found no event manager; its bars stay still.");
            return;
        }

        events.UnionHappyChanged += Instance_UnionHappyChanged;
        events.UnionHappyChanged += UpdateUnionHappySmiley;
        events.PoliticHappyChanged += Instance_PoliticHappyChanged;
        events.PoliticHappyChanged += UpdatePoliticHappySmiley;
        events.DoctorHappyChanged += Instance_DoctorHappyChanged;
        events.DoctorHappyChanged += UpdateDoctorHappySmiley;
        events.EnvironmentalHappyChanged += Instance_EnvironmentalHappyChanged;
        events.EnvironmentalHappyChanged += UpdateEnvironmentalHappySmiley;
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

    public void ClosePanel() => BribeControlPanel?.SetActive(false);

    /// <summary>The union's bribe has no guard: it can take the meter below 0.</summary>
    public void GiveThatBrideUnion()
    {
        if (Singleton.Live(EventManager.Instance) is not { } events)
        {
            return;
        }

        events.unionHappy -= (int)BribePoints;
        Charge();
        Instance_UnionHappyChanged();
        UpdateUnionHappySmiley();
    }

    public void GiveThatBridePolitic()
    {
        if (Singleton.Live(EventManager.Instance) is not { } events || !(events.politicHappy > BribeGuard))
        {
            return;
        }

        events.politicHappy -= BribePoints;
        Charge();
        Instance_PoliticHappyChanged();
        UpdatePoliticHappySmiley();
    }

    public void GiveThatBrideDoctor()
    {
        if (Singleton.Live(EventManager.Instance) is not { } events || !(events.doctorHappy > BribeGuard))
        {
            return;
        }

        events.doctorHappy -= BribePoints;
        Charge();
        Instance_DoctorHappyChanged();
        UpdateDoctorHappySmiley();
    }

    public void GiveThatBrideEnvironmental()
    {
        if (Singleton.Live(EventManager.Instance) is not { } events || !(events.environmentalHappy > BribeGuard))
        {
            return;
        }

        events.environmentalHappy -= BribePoints;
        Charge();
        Instance_EnvironmentalHappyChanged();
        UpdateEnvironmentalHappySmiley();
    }

    public void UpdateUnionHappySmiley() => ShowFace(unionHappyImage, Meters()?.unionHappy);

    public void UpdatePoliticHappySmiley() => ShowFace(politicHappyImage, Meters()?.politicHappy);

    public void UpdateDoctorHappySmiley() => ShowFace(doctorHappyImage, Meters()?.doctorHappy);

    public void UpdateEnvironmentalHappySmiley() => ShowFace(environmentalHappyImage, Meters()?.environmentalHappy);

    /// <summary>The fill from wherever the bar stands to the target, linear over 3.5 s of game time.</summary>
    public IEnumerator AnimateFillAmount(float targetFill, Image targetBar)
    {
        float initialFill = targetBar.FillAmount;
        float elapsedTime = 0f;
        float animationDuration = FillSeconds;
        while (elapsedTime < animationDuration)
        {
            elapsedTime += GameTime.Delta;
            float t = MathUtil.Clamp01(elapsedTime / animationDuration);
            targetBar.FillAmount = initialFill + (t * (targetFill - initialFill));
            yield return Wait.NextFrame;
        }

        targetBar.FillAmount = targetFill;
    }

    private void Instance_UnionHappyChanged() => unionBarCoroutine = Fill(unionBarCoroutine, unionHappyBar, Meters()?.unionHappy);

    private void Instance_PoliticHappyChanged() => politicBarCoroutine = Fill(politicBarCoroutine, politicHappyBar, Meters()?.politicHappy);

    private void Instance_DoctorHappyChanged() => doctorBarCoroutine = Fill(doctorBarCoroutine, doctorHappyBar, Meters()?.doctorHappy);

    private void Instance_EnvironmentalHappyChanged() =>
        environmentalBarCoroutine = Fill(environmentalBarCoroutine, environmentalHappyBar, Meters()?.environmentalHappy);

    private static EventManager? Meters() => Singleton.Live(EventManager.Instance);

    private static float Target(float meter) => MathUtil.Clamp01(meter / 100f);

    private Routine? Fill(Routine? running, Image? bar, float? meter)
    {
        if (bar is null || meter is not { } value)
        {
            return running;
        }

        StopRoutine(running);
        return StartRoutine(AnimateFillAmount(Target(value), bar));
    }

    private void ShowFace(Image? face, float? meter)
    {
        if (face is null || meter is not { } value || value < 0f)
        {
            return;
        }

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

        unionBarCoroutine = Set(unionBarCoroutine, unionHappyBar, events.unionHappy);
        politicBarCoroutine = Set(politicBarCoroutine, politicHappyBar, events.politicHappy);
        doctorBarCoroutine = Set(doctorBarCoroutine, doctorHappyBar, events.doctorHappy);
        environmentalBarCoroutine = Set(environmentalBarCoroutine, environmentalHappyBar, events.environmentalHappy);
        UpdateUnionHappySmiley();
        UpdatePoliticHappySmiley();
        UpdateDoctorHappySmiley();
        UpdateEnvironmentalHappySmiley();
    }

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
