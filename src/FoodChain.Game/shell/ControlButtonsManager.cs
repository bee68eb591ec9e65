/*
 * Follows the area switches and keeps one context button visible. OnStart subscribes to the area
 * manager's event and fills the map from area number to button; each later event reaches
 * SetActiveButton, which replays the bar's animation and swaps the buttons.
 */
using FoodChain.Engine;
using FoodChain.Game.Core;

namespace FoodChain.Game.Shell;

/// <summary>The context-button bar: shows only the button of the area on screen.</summary>
public sealed class ControlButtonsManager : Component
{
    public Animator? ButtonsPanelAnimator;
    public SceneObject? ChefButton;
    public SceneObject? ManagerButton;
    public SceneObject? BarnButton;
    public SceneObject? FarmButton;

    /// <summary>
    /// Filled in OnStart from the public fields, so a button assigned to a field later is not
    /// picked up.
    /// </summary>
    private readonly Dictionary<int, SceneObject?> cameraButtonMapping = [];

    public IReadOnlyDictionary<int, SceneObject?> CameraButtonMapping => cameraButtonMapping;

    protected override void OnStart()
    {
        if (Singleton.Live(AreaManager.Instance) is { } areas)
        {
            areas.OnSelectedCounterChanged += Instance_OnSelectedCounterChanged;
        }
        else
        {
            Log.Error("ControlButtonsManager found no AreaManager; the context buttons will not follow the areas.");
        }

        cameraButtonMapping[1] = ChefButton;
        cameraButtonMapping[4] = ManagerButton;
        cameraButtonMapping[2] = BarnButton;
        cameraButtonMapping[3] = FarmButton;
    }

    public void SetActiveButton(int cameraNO)
    {
        ButtonsPanelAnimator?.Play(AnimatorParameters.ChangedButtonsAnimation);
        foreach (var button in cameraButtonMapping.Values)
        {
            button?.SetActive(false);
        }

        // The buttons are hidden first, so a number without an entry, such as 5, leaves the bar
        // empty.
        if (cameraButtonMapping.TryGetValue(cameraNO, out var shown))
        {
            shown?.SetActive(true);
        }
    }

    private void Instance_OnSelectedCounterChanged(object? sender, AreaManager.OnChangedCamera e) => SetActiveButton(e.CameraNO);
}
