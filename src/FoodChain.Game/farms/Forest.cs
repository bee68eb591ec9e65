using FoodChain.Engine;
using FoodChain.Engine.Dialogue;
using FoodChain.Game.Core;
using FoodChain.Game.Office;
using FoodChain.Game.Shell;

namespace FoodChain.Game.Farms;

/// <summary>
/// A forest of the farmland: its control opens the forest's tree-cutting dialogue, whose cut choice starts the
/// "FarmCutting" animation; at the animation's end the trees are gone, the cleared place shows, and the event
/// manager hears of it, once.
/// </summary>
public sealed class Forest : Component
{
    public const string DialoguePrefix = "TreeCuttingDialog";
    public const string CuttingState = AnimatorParameters.FarmCutting;

    public SceneObject? EmptyArea;
    public SceneObject? Canvas;
    public SceneObject? Tree;
    public Animator? animController;

    /// <summary>The cleared place is shown; from then on cutting again does nothing.</summary>
    public bool IsCleared { get; private set; }

    public static string DialogueName(int forestNo) => DialoguePrefix + forestNo.ToString(System.Globalization.CultureInfo.InvariantCulture);

    protected override void OnStart() => animController = GetComponent<Animator>();

    public void StartDialog(int ForestNo) => Singleton.Live(UIManager.Instance)?.AssignAndBegin(DialogueName(ForestNo));

    [DialogueAction]
    public void CutTreeButton()
    {
        if (IsCleared)
        {
            return;
        }

        Canvas?.SetActive(false);
        animController?.Play(CuttingState);
    }

    public void CutTree()
    {
        if (IsCleared)
        {
            return;
        }

        IsCleared = true;
        Tree?.SetActive(false);
        EmptyArea?.SetActive(true);
        Singleton.Live(EventManager.Instance)?.StartTreeCuttingEvent();
    }
}
