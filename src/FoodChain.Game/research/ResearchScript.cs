using System.Collections;
using System.Numerics;
using FoodChain.Engine;
using FoodChain.Game.Content;
using FoodChain.Game.Shell;

namespace FoodChain.Game.Research;

/// <summary>
/// The research panel: closed at scale 0 and open at scale 1, toggled with a scale tween and a sound. It also
/// makes the timed fill that every research item runs on its own tree.
/// </summary>
public sealed class ResearchScript : Component
{
    public static ResearchScript? Instance;

    public Ease easePanel = Ease.OutCubic;

    private static readonly Color Done = new(0f, 1f, 0f, 0.3f);

    private bool isActive;
    private Tween? scaleTween;
    private Tween? rotationTween;

    /// <summary>Whether the last toggle asked for the panel to be open.</summary>
    public bool IsOpen => isActive;

    protected override void OnWake()
    {
        if (!Singleton.Claim(ref Instance, this))
        {
            return;
        }

        scaleTween = Tween.Scale(Transform, Vector3.Zero, 0.5f).SetEase(easePanel);
        rotationTween = Tween.Rotate(Transform, new Vector3(0, 0, -90), 0.5f);
    }

    public void TogglePanelPosition()
    {
        Singleton.Live(AudioManager.Instance)?.PlaySound(Sounds.OpenResearchPanel);

        // The last tap decides: a tween still running from an earlier tap would otherwise overwrite this one.
        scaleTween?.Kill();
        rotationTween?.Kill();
        if (isActive)
        {
            scaleTween = Tween.Scale(Transform, Vector3.Zero, 0.4f).SetEase(easePanel);
            rotationTween = Tween.Rotate(Transform, Vector3.Zero, 0.4f).SetEase(easePanel).OnComplete(static () => { });
            isActive = false;
            return;
        }

        // It opens by its scale, always shown: brought in front of the panels already open here.
        GetComponent<ShownInFront>()?.Raise();
        Transform.LocalScale = Vector3.Zero;
        Transform.LocalEulerAngles = Vector3.Zero;
        scaleTween = Tween.Scale(Transform, Vector3.One, 0.3f).SetEase(easePanel);
        rotationTween = Tween.Rotate(Transform, Vector3.Zero, 0.3f).SetEase(easePanel);
        isActive = true;
    }

    /// <summary>
    /// A fill of <paramref name="fillImage"/> from 0 to 1 over <paramref name="loadingTime"/> seconds of game time,
    /// then <paramref name="onComplete"/>. Not started: the caller starts it on its own component.
    /// </summary>
    public IEnumerator LoadButtonCoroutine(Image? fillImage, float loadingTime, Action? onComplete) =>
        Fill(fillImage, loadingTime, onComplete);

    private static IEnumerator Fill(Image? fillImage, float loadingTime, Action? onComplete)
    {
        float elapsed = 0f;
        Log.Debug("Loading Started!");
        while (elapsed < loadingTime)
        {
            elapsed += GameTime.Delta;
            fillImage?.FillAmount = elapsed / loadingTime;
            yield return Wait.NextFrame;
        }

        Log.Debug("Loading Complete!");
        if (fillImage is not null)
        {
            fillImage.FillAmount = 1f;
            fillImage.Color = Done;
        }

        onComplete?.Invoke();
    }
}
