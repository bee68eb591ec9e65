/*
 * Holds stock and money as public fields that other components may change directly, and copies
 * them to the counter labels each frame. Gains count at once, but spending through ChangeMoney
 * starts the penalty text's flight, and the money is taken in the tween's completion callback. A
 * routine begun in OnStart compares four of the values with fixed limits once a second and starts
 * or stops a blinking routine for each panel.
 */
using System.Collections;
using System.Numerics;
using FoodChain.Engine;

namespace FoodChain.Game.Core;

/// <summary>The resource store: stock, money, the sale price and the counters that show them.</summary>
public sealed class GameManager : Component
{
    public static GameManager? Instance;

    public Label? meatCountUI;
    public Label? hamburgerCountUI;
    public Label? animalFeedUI;
    public Label? MoneyUI;
    public Label? PenaltyText;
    private RectTransform? PenaltyTextRect;
    public AudioSource? selledBurgerAudio;
    public SceneObject? PenaltyTextRectDestination;
    public Vector3 PenaltyTextStartingPosition;
    private Vector3 startPosition;
    private Vector3 endPosition;
    public SceneObject? ChefPanel;

    public int meat;
    public int burger;
    public int animalFeed;
    public int money = 1000;
    public int burgerSalePrice = 10;
    public float advertisingCoefficient = 1.0f;
    public int cashMachine;
    public bool canRaisingCows;

    public Image? meatPanel;
    public Image? burgerPanel;
    public Image? animalFeedPanel;
    public Image? moneyPanel;
    public Color normalColor = Color.White;
    public Color warningColor = Color.Red;
    public float lerpSpeed;
    public float checkInterval;
    public float blinkInterval = 0.5f;
    /// <summary>
    /// Holds a panel only while its blink routine runs, so a key's presence means "already
    /// blinking" and its value is the handle needed to stop it.
    /// </summary>
    private readonly Dictionary<Image, Routine> activeCoroutines = [];

    private readonly CounterText meatText = new();
    private readonly CounterText burgerText = new();
    private readonly CounterText feedText = new();
    private readonly CounterText moneyText = new();

    protected override void OnWake()
    {
        if (!Singleton.Claim(ref Instance, this))
        {
            return;
        }

        if (PenaltyText is not null)
        {
            // Read at wake, before any flight has moved the text, because each flight returns to
            // this point.
            PenaltyTextStartingPosition = new Vector3(PenaltyText.Rect.Position, 0f);
        }
    }

    protected override void OnStart()
    {
        selledBurgerAudio = GetComponent<AudioSource>();
        StartRoutine(CheckResourceStatus());
        TakePenaltyPositions();
    }

    /// <summary>
    /// Runs from OnStart, or earlier from TestAnimation if money is spent first; a null
    /// PenaltyTextRect marks that it has not yet found the text.
    /// </summary>
    private void TakePenaltyPositions()
    {
        if (PenaltyText is not null)
        {
            PenaltyTextRect = PenaltyText.Rect;
            startPosition = new Vector3(PenaltyTextRect.Position, 0f);
        }

        if (PenaltyTextRectDestination?.GetComponent<RectTransform>() is { } destination)
        {
            // Taken as an anchored position because the tween drives AnchoredPosition, unlike the
            // start, which is a canvas Position.
            endPosition = new Vector3(destination.AnchoredPosition, 0f);
        }
        else if (PenaltyTextRectDestination is not null)
        {
            endPosition = PenaltyTextRectDestination.Transform.LocalPosition;
        }
    }

    protected override void OnFrame()
    {
        meatText.Show(meatCountUI, meat);
        burgerText.Show(hamburgerCountUI, burger);
        feedText.Show(animalFeedUI, animalFeed);
        moneyText.Show(MoneyUI, money);
    }

    /// <summary>Gains count at once; spending shows the penalty text and is taken when its tween ends.</summary>
    public void ChangeMoney(int amount)
    {
        if (amount >= 0)
        {
            money += amount;
            moneyText.Show(MoneyUI, money);
            return;
        }

        // With 1000 in hand, ChangeMoney(-200) passes 200 on, and money still reads 1000 until the
        // 0.8 second tween completes, then 800.
        TestAnimation(-amount);
    }

    public void SelledBurger()
    {
        burger--;
        // A sale is credited directly, without ChangeMoney; the labels catch up in the next
        // OnFrame.
        money += burgerSalePrice;
        selledBurgerAudio?.Play();
    }

    public void OpenCloseChefPanel()
    {
        if (ChefPanel is not null)
        {
            ChefPanel.SetActive(!ChefPanel.ActiveSelf);
        }
    }

    private void TestAnimation(int penaltyAmount)
    {
        if (PenaltyTextRect is null)
        {
            // Spent before the store's first frame (another component's start): the penalty still waits for its tween.
            TakePenaltyPositions();
        }

        if (PenaltyText is null || PenaltyTextRect is null)
        {
            // Without the text there is nothing to animate; the debit still happens.
            money -= penaltyAmount;
            return;
        }

        PenaltyText.Text = "-" + Formatting.Int(penaltyAmount);
        PenaltyText.Color = Color.Red;
        PenaltyText.Object.SetActive(true);
        Log.Debug("start pos money" + Formatting.Vector(startPosition));
        Log.Debug("start pos money" + Formatting.Vector(endPosition));
        // The previous flight left the text at the destination, so it must be put back before each
        // new one.
        PenaltyTextRect.Position = new Vector2(PenaltyTextStartingPosition.X, PenaltyTextStartingPosition.Y);
        Tween.AnchoredPosition(PenaltyTextRect, new Vector2(endPosition.X, endPosition.Y), 0.8f)
            .SetEase(Ease.InOutBack)
            .OnComplete(() =>
            {
                PenaltyText.Object.SetActive(false);
                money -= penaltyAmount;
            })
            .Play();
        // This is the balance before the debit; the next OnFrame writes the plain number over it.
        MoneyUI?.Text = "$: " + Formatting.Int(money);
    }

    private IEnumerator CheckResourceStatus()
    {
        while (true)
        {
            // The limits are exclusive: 9 meat warns, 10 does not.
            Check(meat < 10, meatPanel);
            Check(burger < 5, burgerPanel);
            Check(animalFeed < 3, animalFeedPanel);
            Check(money < 100, moneyPanel);
            yield return Wait.Seconds(1f);
        }
    }

    private void Check(bool warns, Image? panel)
    {
        if (panel is null)
        {
            return;
        }

        if (warns)
        {
            StartBlinking(panel);
        }
        else
        {
            StopBlinking(panel);
        }
    }

    private void StartBlinking(Image panel)
    {
        // The check repeats each second while stock is low; without this guard every pass would
        // start another blink routine and overwrite the handle of the last.
        if (!activeCoroutines.ContainsKey(panel))
        {
            activeCoroutines[panel] = StartRoutine(BlinkPanel(panel));
        }
    }

    private void StopBlinking(Image panel)
    {
        if (activeCoroutines.Remove(panel, out var routine))
        {
            StopRoutine(routine);
        }

        // The routine may have been stopped during its warning half, so the colour is reset here.
        // This also runs on each check of a panel that is not blinking, so a colour set elsewhere
        // lasts a second at most while stock is sufficient.
        panel.Color = normalColor;
    }

    private IEnumerator BlinkPanel(Image panel)
    {
        // Loops until StopBlinking stops it; at the default interval one full blink takes 1
        // second, half in each colour.
        while (true)
        {
            panel.Color = warningColor;
            yield return Wait.Seconds(blinkInterval);
            panel.Color = normalColor;
            yield return Wait.Seconds(blinkInterval);
        }
    }
}
