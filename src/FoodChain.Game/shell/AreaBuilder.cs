using FoodChain.Engine;
using FoodChain.Game.Core;
using FoodChain.Game.Kit;
using static FoodChain.Game.Kit.Shapes;

namespace FoodChain.Game.Shell;

/// <summary>
/// The camera rig: one camera per area, in area order (1 the restaurant), and the rig's own camera that draws the
/// frame and blends between them, driven by the camera animator's one state per area.
/// </summary>
public static class AreaBuilder
{
    public const string RigName = "CameraRig";
    public const string MainCameraName = "Main Camera";
    public const float BlendSeconds = 1f;

    public static AreaParts Build(IReadOnlyList<AreaView> views)
    {
        var rig = new SceneObject(RigName);
        var cameras = new Camera[views.Count];
        for (int i = 0; i < views.Count; i++)
        {
            var view = views[i];
            var obj = Place(rig, view.CameraName, view.Position);
            obj.Transform.LookAt(view.Target);
            cameras[i] = obj.AddComponent(new Camera { FieldOfView = view.FieldOfView });
        }

        var main = new SceneObject(MainCameraName, rig);
        main.Transform.LocalPosition = cameras[0].Transform.Position;
        main.Transform.Rotation = cameras[0].Transform.Rotation;
        var output = main.AddComponent(new Camera { FieldOfView = 50f });

        var animator = rig.AddComponent<Animator>();
        for (int i = 1; i <= views.Count; i++)
        {
            animator.States.Add(AnimatorParameters.CameraState(i));
        }

        animator.Play(AnimatorParameters.CameraState(1));
        var areas = rig.AddComponent<AreaManager>();
        var cameraRig = rig.AddComponent(new CameraRig { Animator = animator, Output = output, BlendTime = BlendSeconds, BlendEase = Ease.InOutCubic });
        for (int i = 0; i < cameras.Length; i++)
        {
            cameraRig.AddView(AnimatorParameters.CameraState(i + 1), cameras[i]);
        }

        return new AreaParts(areas, cameraRig, output);
    }
}
