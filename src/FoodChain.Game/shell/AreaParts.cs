using FoodChain.Engine;

namespace FoodChain.Game.Shell;

/// <summary>What the area builder made: the rig, its area manager and blender, the camera that draws, and one camera per area (index 0 is area 1).</summary>
public sealed record AreaParts(SceneObject Rig, AreaManager Areas, CameraRig CameraRig, Camera MainCamera, Camera[] AreaCameras);
