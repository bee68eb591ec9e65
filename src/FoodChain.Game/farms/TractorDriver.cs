using System.Numerics;
using FoodChain.Engine;

namespace FoodChain.Game.Farms;

/// <summary>
/// Drives the tractor round its route at a steady pace of game time, turning smoothly towards each next point and
/// spinning its wheels; after the last point it starts again at the first.
/// </summary>
public sealed class TractorDriver : Component
{
    public List<SceneObject> route = [];
    public float speed = 4f;

    /// <summary>Degrees per second the tractor turns at most.</summary>
    public float turnRate = 240f;
    public List<SceneObject> wheels = [];
    public float wheelRadius = 0.5f;

    private int next;
    private float wheelAngle;

    /// <summary>The index in <see cref="route"/> of the point driven to.</summary>
    public int Next => next;

    protected override void OnStart()
    {
        if (route.Count > 0 && route[0] is { } first)
        {
            Transform.Position = first.Transform.Position;
            next = route.Count > 1 ? 1 : 0;
            FaceNext(360f);
        }
    }

    protected override void OnFrame()
    {
        if (route.Count < 2)
        {
            return;
        }

        float step = speed * GameTime.Delta;
        if (step <= 0f)
        {
            return;
        }

        var pos = Transform.Position;
        float left = step;

        // A fast frame may pass a corner; the rest of its way goes on towards the point after it.
        for (int guard = 0; guard < route.Count && left > 0f; guard++)
        {
            var target = route[next].Transform.Position;
            target.Y = pos.Y;
            float dist = Vector3.Distance(pos, target);
            if (dist > left)
            {
                pos = MathUtil.MoveTowards(pos, target, left);
                left = 0f;
                break;
            }

            pos = target;
            left -= dist;
            next = (next + 1) % route.Count;
        }

        Transform.Position = pos;
        FaceNext(turnRate * GameTime.Delta);
        SpinWheels(step);
    }

    private void FaceNext(float maxDegrees)
    {
        var to = route[next].Transform.Position - Transform.Position;
        to.Y = 0f;
        if (to.LengthSquared() < 1e-6f)
        {
            return;
        }

        var look = MathUtil.LookRotation(to, Vector3.UnitY);
        Transform.Rotation = MathUtil.RotateTowards(Transform.Rotation, look, maxDegrees);
    }

    private void SpinWheels(float distance)
    {
        if (wheels.Count == 0 || wheelRadius <= 0f)
        {
            return;
        }

        wheelAngle = (wheelAngle + (distance / wheelRadius)) % MathF.Tau;
        var spin = Quaternion.CreateFromAxisAngle(Vector3.UnitX, wheelAngle);
        foreach (var wheel in wheels)
        {
            wheel.Transform.LocalRotation = spin;
        }
    }
}
