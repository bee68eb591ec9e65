/*
 * Manages one chef's post and links it to the game calendar. Taps open either the manage buttons
 * or the hire panel, depending on haveWorker; hiring activates the worker object and sets its
 * cooking time from the chosen quality. Separately, enabling the component subscribes the salary
 * charge to the new-month event and disabling it unsubscribes.
 */
using FoodChain.Engine;
using FoodChain.Game.Core;
using FoodChain.Game.Office;

namespace FoodChain.Game.Restaurant;

/// <summary>A cook table: hires and fires its chef and pays the cooker's salary every month while it is shown.</summary>
public sealed class CookTable : Component
{
    /// <summary>The salary when no office panel sets one.</summary>
    public const int DefaultCookerSalary = 4;

    public SceneObject? worker;
    public bool haveWorker;
    public int workerQuality;
    public SceneObject? hirePanel;
    public SceneObject? ManageButtons;

    /// <summary>
    /// Holds the very controller subscribed to, so that disabling detaches from that one without
    /// looking the singleton up again; null means not subscribed.
    /// </summary>
    private TimeController? calendar;

    /// <summary>Seconds per burger for a hire quality of 1 to 3; null for any other quality.</summary>
    public static float? CookTimeFor(int quality) => quality switch
    {
        1 => 5f,
        2 => 4f,
        3 => 3f,
        _ => null,
    };

    protected override void OnEnabled()
    {
        calendar = Singleton.Live(TimeController.Instance);
        if (calendar is null)
        {
            Log.Warning("Time controller has not been detected");
            return;
        }

        calendar.OnNewMonthEvent += TakeCookerSalary;
    }

    protected override void OnDisabled()
    {
        if (calendar is not null)
        {
            calendar.OnNewMonthEvent -= TakeCookerSalary;
            calendar = null;
        }
    }

    protected override void OnStart() => haveWorker = false;

    protected override void OnTapped()
    {
        // A tap on an on-screen element is not meant for the table beneath it, and would otherwise
        // also toggle the hire panel.
        if (Input.IsPointerOverUI())
        {
            return;
        }

        if (haveWorker)
        {
            ManageButtons?.SetActive(true);
        }
        else if (hirePanel is not null)
        {
            hirePanel.SetActive(!hirePanel.ActiveSelf);
        }
    }

    public void HireButtonClick(int workerQuality)
    {
        // An unknown quality, such as 0 or 4, leaves before anything changes, so the panel stays
        // open and nobody is hired.
        if (CookTimeFor(workerQuality) is not { } time)
        {
            return;
        }

        worker?.SetActive(true);
        if (worker?.GetComponent<ChefBehavior>() is { } chef)
        {
            // The chef reads cookTime at the start of each cooking wait, so quality 3 makes that
            // wait 3 seconds.
            chef.cookTime = time;
        }

        haveWorker = true;
        hirePanel?.SetActive(false);
    }

    public void FireButtonButtonClick()
    {
        // Deactivating the worker also triggers its chef's OnDisabled, which resets the pose and
        // puts out a burning stove.
        worker?.SetActive(false);
        ManageButtons?.SetActive(false);
        haveWorker = false;
    }

    public void RewardButtonClick()
    {
        Log.Debug("Ödül verildi");
        ManageButtons?.SetActive(false);
    }

    public void CloseButton() => hirePanel?.SetActive(false);

    public void TakeCookerSalary()
    {
        var store = Singleton.Live(GameManager.Instance);
        if (store is null)
        {
            return;
        }

        var office = Singleton.Live(OfficeControllerButton.Instance);
        // The cast drops any fraction of the office's salary before it is subtracted.
        store.money -= office is null ? DefaultCookerSalary : (int)office.cookerSallary;
    }
}
