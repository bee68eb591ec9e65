using FoodChain.Engine;

namespace FoodChain.Game.Farms;

/// <summary>
/// Shows the farmland's screen controls as world-space ones would be: <see cref="areaContent"/> while the land they
/// belong to is shown (bought), and <see cref="content"/> only while, besides, the rig's live camera is the named one.
/// </summary>
public sealed class ShownWithCamera : Component
{
    public CameraRig? machine;
    public string cameraName = BuildingManager.FarmCameraName;
    public SceneObject? land;
    public SceneObject? areaContent;
    public SceneObject? content;

    protected override void OnFrame()
    {
        bool owned = land is null || land.ActiveInHierarchy;
        Show(areaContent, owned);
        Show(content, owned && machine?.LiveChildName == cameraName);
    }

    private static void Show(SceneObject? obj, bool shown)
    {
        if (obj is not null && obj.ActiveSelf != shown)
        {
            obj.SetActive(shown);
        }
    }
}
