using FoodChain.Engine;

namespace FoodChain.Game.Research;

/// <summary>
/// Draws one research item as the player should read it: a padlock while locked, the price while it can be
/// bought, the progress while it runs and a tick once done. It reads the item's button and image only.
/// </summary>
public sealed class ResearchItemLook : Component
{
    public Button? button;
    public Image? progress;
    public SceneObject? lockMark;
    public SceneObject? priceTag;
    public SceneObject? doneMark;
    public Image? face;
    public Color availableFace = Color.White;
    public Color lockedFace = new(0.78f, 0.78f, 0.8f);

    /// <summary>A frame that no research shows: the item's own, shown once the item opens.</summary>
    public SceneObject? openFrame;

    public enum State
    {
        Locked,
        Available,
        Running,
        Done,
    }

    public State Current { get; private set; } = (State)(-1);

    protected override void OnEnabled() => Refresh();

    protected override void OnFrame() => Refresh();

    private void Refresh()
    {
        var state = Read();
        if (state == Current)
        {
            return;
        }

        Current = state;
        lockMark?.SetActive(state == State.Locked);
        priceTag?.SetActive(state is State.Locked or State.Available);
        doneMark?.SetActive(state == State.Done);
        face?.Color = state == State.Locked ? lockedFace : availableFace;
        if (state != State.Locked)
        {
            openFrame?.SetActive(true);
        }
    }

    private State Read()
    {
        bool interactable = button?.Interactable ?? false;
        float fill = progress?.FillAmount ?? 0f;
        if (interactable)
        {
            return State.Available;
        }

        if (fill <= 0f)
        {
            return State.Locked;
        }

        // The fill's last step lands on 1 in the same frame as the completion, which turns the image green.
        return fill >= 1f && progress!.Color.G >= 1f && progress.Color.R <= 0f ? State.Done : State.Running;
    }
}
