/*
 * Shows an area's map button on request and fits the camera panel's width to the buttons now
 * visible. OpenMapButton activates the button first and then calls ResizeCameraPanel, which counts
 * the panel's active children, so the order matters.
 */
using System.Numerics;
using FoodChain.Engine;

namespace FoodChain.Game.Shell;

/// <summary>Reveals the map buttons of the areas as research opens them, widening the camera panel to fit.</summary>
public sealed class GameTutorialManager : Component
{
    public SceneObject? CameraPanelImage;
    public SceneObject? farmCameraButton;
    public SceneObject? barnCameraButton;
    public SceneObject? restaurantCameraButton;
    public SceneObject? officeCameraButton;

    public static GameTutorialManager? Instance;

    public enum MapType
    {
        farm = 0,
        barn = 1,
        restaurant = 2,
        office = 3,
    }

    protected override void OnWake() => Singleton.Claim(ref Instance, this);

    public void OpenMapButton(MapType Type)
    {
        SceneObject? button = Type switch
        {
            MapType.farm => farmCameraButton,
            MapType.barn => barnCameraButton,
            MapType.restaurant => restaurantCameraButton,
            MapType.office => officeCameraButton,
            _ => null,
        };
        // An undefined value stops here; a defined one whose button is unassigned still goes on to
        // the resize.
        if (!Enum.IsDefined(Type))
        {
            return;
        }

        button?.SetActive(true);
        ResizeCameraPanel();
    }

    public void ResizeCameraPanel()
    {
        if (CameraPanelImage?.GetComponent<RectTransform>() is not { } rect)
        {
            return;
        }

        int shown = 0;
        foreach (var child in CameraPanelImage.Children)
        {
            if (child.ActiveSelf)
            {
                shown++;
            }
        }

        // One button gives 140 and four give 500, which fits buttons 100 wide with padding and
        // spacing of 20; the height is kept.
        rect.SizeDelta = new Vector2((shown * 120) + 20, rect.SizeDelta.Y);
    }
}
