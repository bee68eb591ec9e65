using System.Numerics;
using FoodChain.Engine;
using FoodChain.Game.Content;

namespace FoodChain.Game.Shell;

/// <summary>
/// Opens and closes the listed panels by name: a pop-in from a 25° tilt, a pop-out towards -20°, each with the
/// "OpenPanel" sound. Whether a call opens or closes depends only on whether the panel is shown at that moment.
/// </summary>
public sealed class PanelController : Component
{
    public const float Duration = 0.3f;
    public const float OpenTilt = 25f;
    public const float CloseTilt = -20f;

    public List<SceneObject?> panels = [];
    public Dictionary<string, RectTransform> panelTransforms = [];
    public Ease easePanel = Ease.OutBack;

    // The tweens of each panel's last call; a new call stops them, so the last call decides.
    private readonly Dictionary<string, (Tween Scale, Tween Rotate)> running = [];

    protected override void OnWake()
    {
        panelTransforms = [];
        foreach (var panel in panels)
        {
            if (panel is null)
            {
                continue;
            }

            if (panel.GetComponent<RectTransform>() is not { } rect)
            {
                Log.Warning("Panel " + panel.Name + " has no UI rectangle and cannot be opened.");
                continue;
            }

            if (!panelTransforms.TryAdd(panel.Name, rect))
            {
                Log.Warning("Panel " + panel.Name + " is listed twice; the first one is used.");
            }
        }
    }

    public void OpenClosePanel(string panelName)
    {
        if (!panelTransforms.TryGetValue(panelName, out var rect))
        {
            Log.Warning("Panel " + panelName + " bulunamadı.");
            return;
        }

        var panel = rect.Object;
        bool shown = panel.ActiveSelf;
        Singleton.Live(AudioManager.Instance)?.PlaySound(Sounds.OpenPanel);
        if (running.Remove(panelName, out var last))
        {
            last.Scale.Kill();
            last.Rotate.Kill();
        }

        var transform = panel.Transform;
        if (shown)
        {
            var shrink = Tween.Scale(transform, Vector3.Zero, Duration).SetEase(easePanel);
            var turn = Tween.Rotate(transform, new Vector3(0, 0, CloseTilt), Duration).SetEase(easePanel).OnComplete(() => panel.SetActive(false));
            running[panelName] = (shrink, turn);
            return;
        }

        panel.SetActive(true);
        transform.LocalScale = Vector3.Zero;
        transform.LocalRotation = MathUtil.FromEulerDegrees(new Vector3(0, 0, OpenTilt));
        running[panelName] = (
            Tween.Scale(transform, Vector3.One, Duration).SetEase(easePanel),
            Tween.Rotate(transform, Vector3.Zero, Duration).SetEase(easePanel));
    }
}
