using FoodChain.Engine;

namespace FoodChain.Game.Shell;

/// <summary>What the area builder made: the rig's area manager and blender, and the camera that draws.</summary>
public sealed record AreaParts(AreaManager Areas, CameraRig CameraRig, Camera MainCamera);
