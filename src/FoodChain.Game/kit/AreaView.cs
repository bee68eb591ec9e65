using System.Numerics;

namespace FoodChain.Game.Kit;

/// <summary>How an area is seen: its camera's name, where the camera stands and what it looks at (world space), its field of view.</summary>
public sealed record AreaView(string CameraName, Vector3 Position, Vector3 Target, float FieldOfView);
