using System.Collections;
using System.Numerics;
using FoodChain.Engine;
using FoodChain.Game.Content;
using FoodChain.Game.Core;
using FoodChain.Game.Shell;

namespace FoodChain.Game.Barn;

/// <summary>
/// One cow in a stall: it gets hungry and eats the barn's feed, grows with its fullness, may fall sick, and
/// leaves as meat when full, dead when starved, or kicked out by the player.
/// </summary>
public sealed class CowInBarn : Component
{
    public const string SickTrigger = AnimatorParameters.PlaySickCowAnimation;
    public const string CrazyTrigger = AnimatorParameters.BarnInCowCrazy;
    public const string CutTrigger = AnimatorParameters.PlayCutAnimation;
    public const string DeadTrigger = AnimatorParameters.PlayDeadAnimation;
    public const string KickTrigger = AnimatorParameters.PlayKickAnimation;
    public const string KickSound = Sounds.CowKick;
    public const float SickKickSoundDelay = 3.98f;
    public const float KickSoundDelay = 1.7f;
    public const float CrazyDelay = 3f;
    public const float InfectionCheckInterval = 15f;

    private static readonly Quaternion HalfTurn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);

    public SceneObject? killButton;
    private double eatenFood = 5.0;
    private double eatFoodTime = 14.0;
    private double tempEatFoodTime = 14.0;
    internal bool eatGarbageWaste;
    public Animator? animator;
    private float deathAnimationDuration = 15.6f;
    private float kickAnimationDuration = 4.0f;
    private float cutAnimationDuration = 1.6f;
    internal AnimalSpawnManager? spawnManager;
    public bool isSick;
    public float infectionProbability = 0.01f;
    private float infectionIncreaseRate = 0.01f;
    private Transform? cameraTransform;

    private bool crazyStarted;
    private bool deathStarted;
    private bool cutStarted;
    private bool counted;
    private bool left;

    /// <summary>Fullness: below 0 the cow dies, above 10 it is slaughtered.</summary>
    public double EatenFood => eatenFood;

    /// <summary>Seconds of game time until the next meal; below 0 while it waits for feed.</summary>
    public double EatFoodTime => eatFoodTime;

    public bool EatsGarbageWaste => eatGarbageWaste;

    public AnimalSpawnManager? SpawnManager => spawnManager;

    public float KickAnimationDuration => kickAnimationDuration;

    /// <summary>Whether the cow has left the barn (slaughtered, dead or kicked out); it leaves once.</summary>
    public bool HasLeft => left;

    /// <summary>The scale of a cow at the given fullness: 0.3 starved, 1.2 full.</summary>
    public static float ScaleFor(double eatenFood)
    {
        float f = (float)eatenFood / 10f;
        return f < 0f ? 0.3f : 0.3f + (0.9f * MathF.Min(f, 1f));
    }

    protected override void OnStart()
    {
        if (Singleton.Live(BarnEmployee.Instance) is { } worker)
        {
            worker.cowCount++;
            counted = true;
        }

        animator = GetComponent<Animator>();
        StartRoutine(CheckInfection());
        var manager = Singleton.Live(spawnManager);
        int sickNow = manager?.sickCowNumber ?? 0;
        if (GameRandom.Range(0f, 1f) < 0.05f + (0.01f * sickNow))
        {
            isSick = true;
            if (manager is not null)
            {
                manager.sickCowNumber++;
                manager.IncreaseInfectionProbability(infectionIncreaseRate);
            }
        }

        cameraTransform = Camera.Main?.Transform;
    }

    protected override void OnDestroyed()
    {
        // At the end of a game the worker may have gone first; a new game's worker never counted this cow.
        if (counted && Singleton.Live(BarnEmployee.Instance) is { } worker)
        {
            worker.cowCount--;
        }
    }

    protected override void OnTapped()
    {
        killButton?.SetActive(!killButton.ActiveSelf);
    }

    protected override void OnFrame()
    {
        FaceCamera();
        double dt = GameTime.Delta;
        eatenFood -= 0.1 * dt;
        eatFoodTime -= dt;
        float scale = ScaleFor(eatenFood);
        Transform.LocalScale = new Vector3(scale, scale, scale);
        Eat();

        if (isSick && !crazyStarted)
        {
            crazyStarted = true;
            StartRoutine(PlayAnimationCrazy());
        }

        if (eatenFood < 0 && !deathStarted)
        {
            deathStarted = true;
            StartRoutine(PlayAnimationDeadAndDestroy());
        }

        if (eatenFood > 10 && !cutStarted)
        {
            cutStarted = true;
            StartRoutine(PlayAnimationCutAndDestroy());
        }
    }

    public void OnKickCowButtonClick()
    {
        StartRoutine(KickCowAnimation());
        killButton?.SetActive(false);
    }

    /// <summary>The kick animation's end: the cow is out of the barn.</summary>
    public void KickCownEnd() => Leave(meat: false);

    public void SetManager(AnimalSpawnManager animalManager) => spawnManager = animalManager;

    public void EatGarbageWaste(bool garBageWaste) => eatGarbageWaste = garBageWaste;

    private void Eat()
    {
        if (eatFoodTime >= 0 || Singleton.Live(GameManager.Instance) is not { } store || store.animalFeed < 1)
        {
            return;
        }

        eatenFood += 2;
        eatFoodTime = tempEatFoodTime;
        store.animalFeed -= eatGarbageWaste ? 1 : 2;
    }

    // The button's face points away from its forward axis, hence the half turn after looking at the camera.
    private void FaceCamera()
    {
        if (killButton is null || cameraTransform is null)
        {
            return;
        }

        var button = killButton.Transform;
        button.LookAt(cameraTransform.Position);
        button.Rotation = button.Rotation * HalfTurn;
    }

    /// <summary>However many ways end at once, the barn loses the cow once and gets its meat once.</summary>
    private void Leave(bool meat)
    {
        if (left)
        {
            return;
        }

        left = true;
        if (spawnManager.IsAlive())
        {
            if (meat)
            {
                spawnManager!.slaughCow(this);
            }
            else
            {
                spawnManager!.RemoveCow(this);
            }
        }

        SceneObject.Destroy(Object);
    }

    private IEnumerator CheckInfection()
    {
        while (true)
        {
            yield return Wait.Seconds(InfectionCheckInterval);
            if (isSick || GameRandom.Range(0f, 1f) >= infectionProbability)
            {
                continue;
            }

            isSick = true;
            Log.Debug(Object.Name + " is now sick!");
            if (spawnManager.IsAlive())
            {
                spawnManager!.sickCowNumber++;
                spawnManager.IncreaseInfectionProbability(infectionIncreaseRate);
            }
        }
    }

    private IEnumerator PlayAnimationCrazy()
    {
        animator?.SetTrigger(SickTrigger);
        yield return Wait.Seconds(CrazyDelay);
        animator?.SetTrigger(CrazyTrigger);
    }

    private IEnumerator PlayAnimationCutAndDestroy()
    {
        animator?.SetTrigger(CutTrigger);
        yield return Wait.Seconds(cutAnimationDuration);
        Leave(meat: true);
    }

    private IEnumerator PlayAnimationDeadAndDestroy()
    {
        animator?.SetTrigger(DeadTrigger);
        yield return Wait.Seconds(deathAnimationDuration);
        Leave(meat: false);
    }

    private IEnumerator KickCowAnimation()
    {
        animator?.SetTrigger(KickTrigger);
        GetComponent<AudioSource>()?.Stop();
        float wait = isSick ? SickKickSoundDelay : KickSoundDelay;
        yield return Wait.Seconds(wait);
        Singleton.Live(AudioManager.Instance)?.PlaySound(KickSound);
    }
}
