using System.Numerics;
using FoodChain.Engine;
using FoodChain.Game.Core;
using FoodChain.Game.Office;
using FoodChain.Game.Shell;

namespace FoodChain.Game.Barn;

/// <summary>
/// The barn: its stalls and the cows in them, arrivals paced by the cow farms, the bought cow, the extra
/// stalls behind an advert, the barn-wide sickness bookkeeping, slaughter into meat and the three options.
/// </summary>
public sealed class AnimalSpawnManager : Component
{
    public const int CowPrice = 50;
    public const int OptionMonthlyCost = 10;
    public const int SlaughterMeat = 10;
    public const int HormoneSlaughterMeat = 15;
    public const float ResetInfection = 0.01f;

    public static AnimalSpawnManager? Instance;

    public SceneObject[] spawnPoints = [];
    public SceneObject? cow;
    public int cowProductionArea;
    public int cowProductionAreaTax = 10;
    public int tempcowProductionAreaTax = 10;
    public float cowProductionAreaTaxTime = 5;
    public float spawnTimeCow = 3;
    public int sickCowNumber;
    public bool garbageWaste;
    public bool hormone;
    public bool veterinary;
    public List<SceneObject> extraSlotList = [];
    public SceneObject? BuyExtraSlotButton;
    public List<CowInBarn> cows = [];

    // The calendar that the monthly cost follows, so that it is left again even after Instance has moved on.
    private TimeController? calendar;

    public event Action? OnChangeBarnProperty;

    public bool GarBageWaste
    {
        get => garbageWaste;
        set
        {
            garbageWaste = value;
            GarbangeWasterChanged(value);
        }
    }

    public bool Hormone
    {
        get => hormone;
        set
        {
            hormone = value;
            if (Singleton.Live(EventManager.Instance) is { } events)
            {
                events.isHormone = value;
            }

            OnChangeBarnProperty?.Invoke();
        }
    }

    public bool Veterinary
    {
        get => veterinary;
        set
        {
            veterinary = value;
            VeterinaryChanged(value);
        }
    }

    protected override void OnWake() => Singleton.Claim(ref Instance, this);

    protected override void OnEnabled()
    {
        // A second barn manager goes at the end of its first frame; it neither pays nor links meanwhile.
        if (Instance != this)
        {
            return;
        }

        if (Singleton.Live(TimeController.Instance) is not { } time)
        {
            Log.Debug("Time controller has not been detected");
            return;
        }

        calendar = time;
        time.OnNewMonthEvent += BarnSalary;
        Singleton.Live(EventManager.Instance)?.SubBarnEvent();
    }

    protected override void OnDisabled()
    {
        if (calendar is not null)
        {
            calendar.OnNewMonthEvent -= BarnSalary;
            calendar = null;
        }
    }

    protected override void OnFrame() => SpawnCow();

    /// <summary>Each month every option that is on costs 10, taken straight from the balance.</summary>
    public void BarnSalary()
    {
        if (Singleton.Live(GameManager.Instance) is not { } store)
        {
            return;
        }

        if (garbageWaste)
        {
            store.money -= OptionMonthlyCost;
        }

        if (hormone)
        {
            store.money -= OptionMonthlyCost;
        }

        if (veterinary)
        {
            store.money -= OptionMonthlyCost;
        }
    }

    public void GarbangeWasterChanged(bool value)
    {
        OnChangeBarnProperty?.Invoke();
        if (Singleton.Live(FeedController.Instance) is { } feed)
        {
            feed.OpenCloseGarbageWaste(value);
        }
        else
        {
            Log.Warning("No feed controller to show the garbage waste.");
        }
    }

    public void HormoneChanged(bool hormone) => OnChangeBarnProperty?.Invoke();

    public void VeterinaryChanged(bool veterinary)
    {
        OnChangeBarnProperty?.Invoke();
        if (veterinary)
        {
            SetInfectionProbability(0f);
        }
    }

    public void IncreaseCowProductionArea()
    {
        cowProductionArea++;
        spawnTimeCow = 3 / cowProductionArea;
    }

    public void IncreaseInfectionProbability(float rate)
    {
        foreach (var c in cows)
        {
            c.infectionProbability += rate;
        }
    }

    public void ResetInfectionProbability() => SetInfectionProbability(ResetInfection);

    /// <summary>Takes the cow off the barn's list; returns whether it was on it.</summary>
    /// <remarks>Only a listed cow lowers the sick count, so a cow that leaves twice cannot drive it below the truth.</remarks>
    public bool RemoveCow(CowInBarn cow)
    {
        if (!cows.Remove(cow))
        {
            return false;
        }

        if (cow.isSick)
        {
            sickCowNumber--;
            if (sickCowNumber <= 0)
            {
                ResetInfectionProbability();
            }
        }

        return true;
    }

    /// <summary>The slaughtered cow's meat, written straight onto the stock; a cow already gone gives none.</summary>
    public void slaughCow(CowInBarn cow)
    {
        bool listed = RemoveCow(cow);
        Log.Debug("Kesilen aracı fonksiyon");
        if (listed && Singleton.Live(GameManager.Instance) is { } store)
        {
            store.meat += hormone ? HormoneSlaughterMeat : SlaughterMeat;
        }
    }

    /// <summary>The buy-a-cow button: the first free shown stall gets a cow for 50, charged without a test.</summary>
    public void MaunelSpawnCown()
    {
        foreach (var stall in spawnPoints)
        {
            if (stall is not null && stall.Children.Count == 0 && stall.ActiveSelf)
            {
                PlaceCow(stall);
                Singleton.Live(GameManager.Instance)?.ChangeMoney(-CowPrice);
                return;
            }
        }
    }

    /// <summary>The extra stalls open as soon as the advert starts.</summary>
    public void ActiveExtraSlot()
    {
        if (Singleton.Live(AdsManager.Instance)?.ShowRewardedAd() != true)
        {
            Log.Debug("Reklam izlerken hata oluştu");
            return;
        }

        foreach (var slot in extraSlotList)
        {
            slot?.SetActive(true);
            BuyExtraSlotButton?.SetActive(false);
        }
    }

    /// <summary>The automatic arrival: one cow per expiry of the farms' period while a stall is free.</summary>
    public void SpawnCow()
    {
        if (cowProductionArea <= 0)
        {
            return;
        }

        spawnTimeCow -= GameTime.Delta;
        if (spawnTimeCow > 0f)
        {
            return;
        }

        spawnTimeCow = 6 - cowProductionArea;
        foreach (var stall in spawnPoints)
        {
            // Hidden stalls count too: their cow waits, unstarted, until the stall is shown.
            if (stall is not null && stall.Children.Count == 0)
            {
                PlaceCow(stall);
                return;
            }
        }
    }

    private void PlaceCow(SceneObject stall)
    {
        if (cow is null)
        {
            Log.Warning("The barn has no cow template.");
            return;
        }

        var copy = SceneObject.Instantiate(cow, stall);
        copy.Transform.Position = stall.Transform.Position;
        // Cows stand across the stall, facing the trough.
        copy.Transform.Rotation = CowTemplate.Facing;
        var placed = copy.GetComponent<CowInBarn>();
        if (placed is null)
        {
            return;
        }

        placed.spawnManager = this;
        placed.eatGarbageWaste = garbageWaste;
        cows.Add(placed);
    }

    private void SetInfectionProbability(float odds)
    {
        foreach (var c in cows)
        {
            c.infectionProbability = odds;
        }
    }
}
