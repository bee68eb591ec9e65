using System.Numerics;
using FoodChain.Engine;
using FoodChain.Game.Content;
using FoodChain.Game.Core;
using FoodChain.Game.Shell;

namespace FoodChain.Game.Farms;

/// <summary>
/// A wheat plant of a feed farm: it grows through its "WheatGrow" animation, is ripe at the animation's end, and
/// when the tractor drives through it gives its feed, hops up and back and grows again a second later.
/// </summary>
public sealed class Wheat : Component
{
    public const string GrowState = AnimatorParameters.WheatGrow;
    public const string TractorTag = "Tractor";
    public const string HarvestSound = Sounds.GrasshHarvestSound;
    private const float RegrowDelay = 1f;
    private const float HopForward = 3f;

    public Animator? animator;
    public bool isCollectible;
    public ParticleEffect? harvestEffect;
    public float jumpHeight = 3f;
    public float jumpDuration = 0.5f;
    public int WheatAmmount = 1;
    public MeshRenderer? wheatRenderer;

    // Both timed parts run from the frame, not as routines, so that a field of plants harvests without allocating.
    private float regrowLeft = -1f;
    private HopPhase hop;
    private float hopElapsed;
    private Vector3 hopStart;
    private Vector3 hopTarget;

    private enum HopPhase
    {
        None,
        Up,
        Down,
    }

    public bool IsHopping => hop != HopPhase.None;

    protected override void OnStart()
    {
        animator = GetComponent<Animator>();
        wheatRenderer ??= GetComponent<MeshRenderer>();
        isCollectible = false;
    }

    /// <summary>The grow animation's end event: the plant is ripe.</summary>
    public void OnAnimationComplete()
    {
        isCollectible = true;
        harvestEffect?.Play();
    }

    protected override void OnTriggerContact(Collider other)
    {
        if (other.Object.Tag == TractorTag && isCollectible)
        {
            Collect();
        }
    }

    public void Collect()
    {
        Log.Debug("Buğday toplandı!");
        Singleton.Live(AudioManager.Instance)?.PlaySound(HarvestSound);
        isCollectible = false;
        PlayAnimationWithDelay(RegrowDelay);
        harvestEffect?.Stop();
        JumpAndReturnToPosition();
        if (Singleton.Live(GameManager.Instance) is { } store)
        {
            store.animalFeed += WheatAmmount;
        }
    }

    public void ChangeMaterial(Material? newMaterial)
    {
        if (wheatRenderer is not null && newMaterial is not null)
        {
            wheatRenderer.Material = newMaterial;
        }
    }

    /// <summary>After <paramref name="delay"/> seconds of game time, plays the grow animation from its beginning.</summary>
    public void PlayAnimationWithDelay(float delay) => regrowLeft = MathF.Max(0f, delay);

    /// <summary>Hops up by <see cref="jumpHeight"/> and 3 units along world z, and back, half a hop each way.</summary>
    public void JumpAndReturnToPosition()
    {
        // A hop still running is put back first, so the new one starts, and ends, on the plant's own spot.
        if (hop != HopPhase.None)
        {
            Transform.Position = hopStart;
        }

        hopStart = Transform.Position;
        hopTarget = hopStart + new Vector3(0f, jumpHeight, HopForward);
        hop = HopPhase.Up;
        hopElapsed = 0f;
        HopStep(hopStart, hopTarget);
    }

    protected override void OnFrame()
    {
        if (regrowLeft >= 0f)
        {
            regrowLeft -= GameTime.Delta;
            if (regrowLeft <= 1e-4f)
            {
                regrowLeft = -1f;
                animator?.Play(GrowState);
            }
        }

        switch (hop)
        {
            case HopPhase.Up when hopElapsed >= jumpDuration:
                Transform.Position = hopTarget;
                hopElapsed = 0f;
                hop = HopPhase.Down;
                HopStep(hopTarget, hopStart);
                break;
            case HopPhase.Up:
                HopStep(hopStart, hopTarget);
                break;
            case HopPhase.Down when hopElapsed >= jumpDuration:
                Transform.Position = hopStart;
                hop = HopPhase.None;
                break;
            case HopPhase.Down:
                HopStep(hopTarget, hopStart);
                break;
        }
    }

    // Hidden in mid-hop (the farm removed), the plant would be left in the air: it goes back to its spot.
    protected override void OnDisabled()
    {
        if (hop != HopPhase.None)
        {
            Transform.Position = hopStart;
            hop = HopPhase.None;
        }

        regrowLeft = -1f;
    }

    private void HopStep(Vector3 from, Vector3 to)
    {
        float t = jumpDuration <= 0f ? 1f : MathUtil.Clamp01(hopElapsed / jumpDuration);
        Transform.Position = Vector3.Lerp(from, to, t);
        hopElapsed += GameTime.Delta;
    }
}
