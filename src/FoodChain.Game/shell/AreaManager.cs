using System.Globalization;
using FoodChain.Engine;
using FoodChain.Game.Core;

namespace FoodChain.Game.Shell;

/// <summary>Switches the area the player looks at: plays the camera animator's state and tells the area's followers.</summary>
public sealed class AreaManager : Component, ICameraAreas
{
    public event EventHandler<OnChangedCamera>? OnSelectedCounterChanged;

    public static AreaManager? Instance;

    public Animator? animator;

#pragma warning disable CA1710 // The game names its area event's argument after what it reports.
    /// <summary>The area event's argument: the number of the area now shown (1 restaurant, 2 barn, 3 farm, 4 office).</summary>
    public sealed class OnChangedCamera : EventArgs
    {
        public OnChangedCamera(int cameraNO) => CameraNO = cameraNO;

        public int CameraNO { get; }
    }
#pragma warning restore CA1710

    protected override void OnWake() => Singleton.Claim(ref Instance, this);

    protected override void OnStart() => animator = Object.GetComponent<Animator>();

    void ICameraAreas.FollowArea(Action<int> handler) => OnSelectedCounterChanged += (_, e) => handler(e.CameraNO);

    /// <summary>Bound to the map buttons with the area's number as text.</summary>
    public void ChanceCamera(string cameraNO)
    {
        // A button pressed in the scene's first frame comes before the start; the animator is on this object either way.
        animator ??= Object.GetComponent<Animator>();
        animator?.Play(AnimatorParameters.CameraState(cameraNO));
        if (OnSelectedCounterChanged is null)
        {
            return;
        }

        if (!int.TryParse(cameraNO, NumberStyles.Integer, CultureInfo.InvariantCulture, out int number))
        {
            Log.Warning($"Area '{cameraNO}' is not an area number.");
            return;
        }

        OnSelectedCounterChanged(this, new OnChangedCamera(number));
    }
}
