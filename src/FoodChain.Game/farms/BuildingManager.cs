/*
 * Keeps at most one bought building waiting in pendingObject, the field that the placing methods
 * share. CreateBuilding charges the store and puts a copy there, and OnFrame then moves it through
 * GridPlacer or NormalPlacer and gives it the first material. PlaceObject keeps the copy and
 * CancelCreateBuilding destroys it, and both empty the field so that the next order is accepted.
 * The menu methods only show or hide the menu and slide its open button.
 */
using System.Numerics;
using FoodChain.Engine;
using FoodChain.Game.Core;

namespace FoodChain.Game.Farms;

/// <summary>
/// The farmland's build tool: a menu of farm buildings, shown only from the farm camera; a bought building follows
/// the first finger (freely, or snapped to a grid), turns on key R, and is placed or cancelled.
/// </summary>
public sealed class BuildingManager : Component
{
    public const string FarmCameraName = "FarmCamera";
    /// <summary>
    /// The store must hold more than this: 50 is refused, while 51 buys and leaves 1.
    /// </summary>
    public const int BuildingPrice = 50;
    public const float GridDragScale = 0.01f;
    public static readonly Vector2 IdleButtonPosition = new(55, 161);
    public static readonly Vector2 AsideButtonPosition = new(-250, 0);

    public static BuildingManager? Instance;

    public bool placing;
    public SceneObject? buildingMenuButton;
    public SceneObject? buildingMenu;
    public SceneObject? BuildControlButtons;
    public RectTransform? openBuildMenuButton;
    public SceneObject? buildSelectPanel;
    public CameraRig? machine;
    public List<SceneObject> objects = [];
    public SceneObject? pendingObject;
    /// <summary>
    /// World units moved per unit of finger travel without the grid: a drag of 100 moves the
    /// building 0.3.
    /// </summary>
    public float pendingSensibility = 0.003f;
    public int layerMask = -1;
    public List<Material> materials = [];
    /// <summary>
    /// Must stay above zero, since RoundToNearestGrid takes a remainder by it and a zero would turn
    /// the position into NaN.
    /// </summary>
    public float gridSize = 1f;
    public Toggle? gridToggle;
    public bool gridON;
    public float rotateAmount = 90f;
    public bool canPlace = true;
    public Vector2 changePosition;
    public SceneObject? cameraPanel;

    protected override void OnWake() => Singleton.Claim(ref Instance, this);

    /// <summary>
    /// The camera check hides the menu but does not stop the placing below, which runs under
    /// whichever camera is live. A null machine counts as another camera.
    /// </summary>
    protected override void OnFrame()
    {
        if (machine?.LiveChildName != FarmCameraName)
        {
            buildingMenu?.SetActive(false);
            buildingMenuButton?.SetActive(false);
        }
        else
        {
            buildingMenuButton?.SetActive(true);
        }

        // A destroyed building still leaves a non-null reference. Clearing it here lets the plain
        // null checks in the placers and RotateObject hold.
        if (!pendingObject.IsAlive())
        {
            pendingObject = null;
            return;
        }

        if (gridON)
        {
            GridPlacer();
        }
        else
        {
            NormalPlacer();
        }

        if (Input.GetKeyDown(Key.R))
        {
            RotateObject();
        }

        SetMaterial(pendingObject, 0);
    }

    public void CreateBuilding(int index)
    {
        // A building already waiting to be placed is finished or cancelled first; a second order is not charged.
        if (pendingObject.IsAlive() || index < 0 || index >= objects.Count || objects[index] is not { } template)
        {
            return;
        }

        if (Singleton.Live(GameManager.Instance) is not { } store || store.money <= BuildingPrice)
        {
            return;
        }

        // All refusals come before this line, so a rejected order costs nothing.
        store.money -= BuildingPrice;
        cameraPanel?.SetActive(false);
        buildingMenu?.SetActive(false);
        MoveOpenButton(AsideButtonPosition);
        BuildControlButtons?.SetActive(true);
        // The copy becomes a child of the tool's own object and starts at its position and
        // rotation, so that object's place in the scene decides where new buildings appear.
        var copy = SceneObject.Instantiate(template, Object);
        copy.Transform.Position = Transform.Position;
        copy.Transform.Rotation = Transform.Rotation;
        pendingObject = copy;
        placing = true;
    }

    public void NormalPlacer()
    {
        if (!TryFirstTouchMove(out var delta) || pendingObject is null)
        {
            return;
        }

        // Finger travel is already a distance for this frame, so no frame time is multiplied in. A
        // delta of (100, 50) adds 0.3 to x and 0.15 to z, and the height stays as it was.
        pendingObject.Transform.Position += new Vector3(delta.X * pendingSensibility, 0f, delta.Y * pendingSensibility);
        placing = true;
    }

    public void GridPlacer()
    {
        if (!TryFirstTouchMove(out var delta) || pendingObject is null)
        {
            return;
        }

        var scaled = delta * GridDragScale;
        Log.Debug("(" + Formatting.F2(scaled.X) + ", " + Formatting.F2(scaled.Y) + ")delta");
        var p = pendingObject.Transform.Position;
        // The sum is rounded on each move, not collected over frames. With a grid of 1 and x at 2,
        // a delta of 60 gives 2.6 and lands on 3, while 40 gives 2.4 and returns to 2.
        pendingObject.Transform.Position = new Vector3(
            RoundToNearestGrid(p.X + scaled.X),
            RoundToNearestGrid(p.Y),
            RoundToNearestGrid(p.Z + scaled.Y));
    }

    public float RoundToNearestGrid(float pos)
    {
        // With a grid of 1, 2.6 leaves about 0.6, more than half, and goes up to 3; 2.5 leaves
        // exactly half and goes down to 2.
        float r = pos % gridSize;
        return r > gridSize / 2f ? pos - r + gridSize : pos - r;
    }

    public void RotateObject()
    {
        if (pendingObject is null)
        {
            return;
        }

        var t = pendingObject.Transform;
        // The new turn is the right-hand factor, so it is about the building's own y axis.
        // Normalizing keeps rounding errors from building up over many turns.
        t.Rotation = Quaternion.Normalize(t.Rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitY, rotateAmount * MathUtil.Deg2Rad));
    }

    public void PlaceObject()
    {
        if (!pendingObject.IsAlive())
        {
            pendingObject = null;
            return;
        }

        BuildControlButtons?.SetActive(false);
        MoveOpenButton(IdleButtonPosition);
        cameraPanel?.SetActive(true);
        // Must run before pendingObject is cleared, and replaces the waiting look that OnFrame
        // sets on each frame.
        SetMaterial(pendingObject, 2);
        pendingObject = null;
        placing = false;
    }

    public void CancelCreateBuilding()
    {
        if (!pendingObject.IsAlive())
        {
            pendingObject = null;
            return;
        }

        BuildControlButtons?.SetActive(false);
        MoveOpenButton(IdleButtonPosition);
        cameraPanel?.SetActive(true);
        SceneObject.Destroy(pendingObject);
        pendingObject = null;
    }

    public void OpenBuildingMenu()
    {
        buildingMenu?.SetActive(true);
        MoveOpenButton(AsideButtonPosition);
    }

    public void CloseBuildingMenu()
    {
        buildingMenu?.SetActive(false);
        MoveOpenButton(IdleButtonPosition);
    }

    public void ToggleGrid() => gridON = gridToggle is { IsOn: true };

    // The screen's y runs down, a finger's up: a drag up the screen moves the building away along world z.
    private static bool TryFirstTouchMove(out Vector2 delta)
    {
        delta = default;
        if (Input.TouchCount == 0)
        {
            return false;
        }

        var touch = Input.GetTouch(0);
        // A finger that rests, lands or lifts gives no movement, so callers leave the building
        // where it is.
        if (touch.Phase != TouchPhase.Moved)
        {
            return false;
        }

        delta = new Vector2(touch.DeltaPosition.X, -touch.DeltaPosition.Y);
        return true;
    }

    private void MoveOpenButton(Vector2 position)
    {
        if (openBuildMenuButton is not null)
        {
            openBuildMenuButton.AnchoredPosition = position;
        }
    }

    private void SetMaterial(SceneObject? building, int entry)
    {
        // A building without a renderer, or an entry past the end of the list, keeps its present
        // material.
        if (building?.GetComponent<MeshRenderer>() is { } renderer && entry < materials.Count)
        {
            renderer.Material = materials[entry];
        }
    }
}
