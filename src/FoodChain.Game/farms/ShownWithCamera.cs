using FoodChain.Engine;

namespace FoodChain.Game.Farms;

/// <summary>Shows <see cref="content"/> only while the rig's live camera is the named one, as world-space controls are.</summary>
public sealed class ShownWithCamera : Component
{
    public CameraRig? machine;
    public string cameraName = BuildingManager.FarmCameraName;
    public SceneObject? content;

    protected override void OnFrame()
    {
        bool shown = machine?.LiveChildName == cameraName;
        if (content is not null && content.ActiveSelf != shown)
        {
            content.SetActive(shown);
        }
    }
}
