/*
 * Turns a tap on the world into one selected farm and lets the panel's buttons act on it. Each
 * frame first drops a selection that is no longer shown, then handles a new tap by casting a ray
 * and passing a tagged object to Select. Select and Deselect keep the outline, the panel and
 * selectedObject in step, so a change of selection should go through them. The button methods
 * check the selection again before acting, because a farm can vanish between frames.
 */
using FoodChain.Engine;

namespace FoodChain.Game.Farms;

/// <summary>
/// Selects a built farm by a tap: a ray from the main camera, the first object hit, taken if it is tagged
/// "FarmObject". The selected farm is outlined in red and the farm panel shows its name and its buttons.
/// </summary>
public sealed class SelectionManager : Component
{
    public const string FarmTag = "FarmObject";
    public const string CowFarmName = "CowFarm";
    public const string FeedFarmName = "FeedFarm";
    public const float HighlightWidth = 15f;
    public const float RayLength = 1000f;
    public static readonly Color HighlightColor = Color.FromBytes(255, 0, 0);
    public static readonly Color OnColor = Color.FromBytes(0, 190, 0);
    public static readonly Color OffColor = Color.FromBytes(128, 128, 128, 200);

    public static SelectionManager? Instance;

    public SceneObject? selectedObject;
    public Label? objNameText;
    public SceneObject? FeedFarmButtons;
    public SceneObject? CowFarmButtons;
    public Button? modifyGeneticsButton;
    public Button? fertizilerButton;
    public Button? farmSecurityButton;
    public string? ActiveSprite;
    public string? InactiveSprite;
    public int layerMask = -1;
    public SceneObject? ObjUi;

    protected override void OnWake() => Singleton.Claim(ref Instance, this);

    protected override void OnFrame()
    {
        // A farm hidden or destroyed by other means is no longer selected.
        if (selectedObject is not null && !IsShown(selectedObject))
        {
            // Runs ahead of the tap test, so a vanished farm is dropped even in frames without a
            // tap.
            Deselect();
        }

        // A press over the UI is ignored, so that using a panel button does not also select a farm
        // standing behind it.
        if (!Input.GetPointerDown(0) || Input.IsPointerOverUI() || Camera.Main is not { } camera)
        {
            return;
        }

        var ray = camera.ScreenPointToRay(Input.PointerPosition);
        if (!Physics.Raycast(ray, out var hit, RayLength))
        {
            return;
        }

        // Only the object that owns the hit collider is tested, so an untagged collider in front
        // hides a farm from the tap. Such a miss leaves the current selection as it was.
        var obj = hit.Collider.Object;
        if (obj.Tag == FarmTag)
        {
            Select(obj);
        }
        else
        {
            Log.Debug($"bu neee {obj.Name} (Collider)");
        }
    }

    public void Select(SceneObject obj)
    {
        if (obj == selectedObject)
        {
            return;
        }

        // The old farm must lose its outline before selectedObject is overwritten, as Deselect
        // finds the outline through that field.
        if (selectedObject is not null)
        {
            Deselect();
        }

        // Deselect only disables the outline, so a farm selected again reuses the component it
        // already has.
        var outline = obj.GetComponent<Outline>() ?? obj.AddComponent<Outline>();
        outline.Width = HighlightWidth;
        outline.Color = HighlightColor;
        outline.Enabled = true;

        if (objNameText is not null)
        {
            objNameText.Text = obj.Name;
        }

        ObjUi?.SetActive(true);
        selectedObject = obj;
        if (obj.Name == CowFarmName)
        {
            CowFarmButtons?.SetActive(true);
            FeedFarmButtons?.SetActive(false);
        }
        else if (obj.Name == FeedFarmName)
        {
            FeedFarmButtons?.SetActive(true);
            CowFarmButtons?.SetActive(false);
            // The buttons serve whichever feed farm is selected, so they are repainted from this
            // farm's own flags. Without a FarmArea both patterns are false and both buttons turn
            // grey.
            var farm = obj.GetComponent<FarmArea>();
            Paint(modifyGeneticsButton, farm is { modifyGenetics: true });
            Paint(fertizilerButton, farm is { fertilizer: true });
        }
    }

    public void Deselect()
    {
        ObjUi?.SetActive(false);
        if (selectedObject is null)
        {
            return;
        }

        // A destroyed object is not asked for its components; only the reference to it is cleared.
        if (selectedObject.IsAlive() && selectedObject.GetComponent<Outline>() is { } outline)
        {
            outline.Enabled = false;
        }

        selectedObject = null;
    }

    public void ModifyGeneticsButton()
    {
        if (SelectedFarmArea() is not { } farm)
        {
            return;
        }

        farm.modifyGenetics = !farm.modifyGenetics;
        farm.SetModifyGenetics(farm.modifyGenetics);
        Paint(modifyGeneticsButton, farm.modifyGenetics);
    }

    public void FertizilerButton()
    {
        if (SelectedFarmArea() is not { } farm)
        {
            return;
        }

        // The new value goes in through the property, while the colour is read back from the
        // field, so the button shows what the farm then holds.
        farm.Fertilizer = !farm.fertilizer;
        Paint(fertizilerButton, farm.fertilizer);
    }

    public void RemoveFunction()
    {
        if (!HasLiveSelection())
        {
            return;
        }

        var parent = selectedObject!.Parent;
        if (parent is null)
        {
            Log.Debug("Selected object does not have a parent.");
            return;
        }

        if (parent.GetComponent<EmptyFarm>() is not { } plot)
        {
            Log.Debug("Parent object does not have a emptyFarm component.");
            return;
        }

        // Reached only once the parent and its EmptyFarm are found, so a failed check changes
        // nothing. The farm is hidden, not destroyed, and its plot offers the build panel again.
        selectedObject.SetActive(false);
        plot.BuildPanel?.SetActive(true);
        Deselect();
    }

    private FarmArea? SelectedFarmArea()
    {
        if (!HasLiveSelection())
        {
            Log.Warning("No object selected.");
            return null;
        }

        var farm = selectedObject!.GetComponent<FarmArea>();
        if (farm is null)
        {
            Log.Warning("Selected object does not have a FarmArea component.");
        }

        return farm;
    }

    // The panel can still be open for a frame after its farm went away; such a farm counts as not selected.
    private bool HasLiveSelection()
    {
        if (selectedObject is null)
        {
            return false;
        }

        // This check has a side effect: a stale selection is cleared and the panel closed before
        // false is returned.
        if (!IsShown(selectedObject))
        {
            Deselect();
            return false;
        }

        return true;
    }

    /// <summary>
    /// A farm under a hidden parent counts as not shown, even if its own active flag is still set.
    /// </summary>
    private static bool IsShown(SceneObject obj) => obj.IsAlive() && obj.ActiveInHierarchy;

    private static void Paint(Button? button, bool on)
    {
        if (button?.HitImage is { } image)
        {
            image.Color = on ? OnColor : OffColor;
        }
    }
}
