/*
 * Keeps two upgrade flags and pushes them out to lists of plants and animators. The properties and
 * the button methods both store the flag and apply it at once, whereas writing a public field
 * directly changes no plant. Callers can set a value through a property or flip it through a
 * button method.
 */
using FoodChain.Engine;

namespace FoodChain.Game.Farms;

/// <summary>
/// A feed farm's two free upgrades: genetics (another look for the plants and two feed per harvest) and
/// fertilizer (the plants' animations, and so their growth, at double speed).
/// </summary>
public sealed class FarmArea : Component
{
    public List<Animator> wheatAnimators = [];
    public List<Wheat> wheatScripts = [];
    public bool modifyGenetics;
    public Material? defaultMaterial;
    public Material? modifiedMaterial;
    public bool fertilizer;

    public bool ModifyGenetics
    {
        get => modifyGenetics;
        // There is no check for an unchanged value, so setting the same one again reapplies it to
        // the whole list.
        set
        {
            modifyGenetics = value;
            SetModifyGenetics(value);
        }
    }

    public bool Fertilizer
    {
        get => fertilizer;
        set
        {
            fertilizer = value;
            SetAnimationSpeed(value ? 2f : 1f);
        }
    }

    /// <summary>
    /// Applies the look and the yield without touching the modifyGenetics flag.
    /// </summary>
    public void SetModifyGenetics(bool active)
    {
        foreach (var wheat in wheatScripts)
        {
            // A destroyed plant is skipped with a warning, so the rest still change.
            if (!wheat.IsAlive())
            {
                Log.Warning("Null reference in wheatScripts!");
                continue;
            }

            wheat.ChangeMaterial(active ? modifiedMaterial : defaultMaterial);
            wheat.WheatAmmount = active ? 2 : 1;
            Log.Debug($"WheatAmmount set to: {wheat.WheatAmmount} for wheat {wheat.Object.Name}");
        }
    }

    public void SetAnimationSpeed(float speed)
    {
        foreach (var animator in wheatAnimators)
        {
            if (animator.IsAlive())
            {
                animator.Speed = speed;
            }
        }
    }

    public void ModifyGeneticsButton()
    {
        modifyGenetics = !modifyGenetics;
        SetModifyGenetics(modifyGenetics);
    }

    public void FertilizerButton() => Fertilizer = !fertilizer;
}
