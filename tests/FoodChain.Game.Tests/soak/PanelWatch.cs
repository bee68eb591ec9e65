using FoodChain.Engine;
using FoodChain.Game.Research;
using FoodChain.Game.Shell;

namespace FoodChain.Game.Tests.Soak;

/// <summary>
/// Which of the game's panels a run has opened and closed again. A panel is one the panel controller lists, or the
/// holder of a close button; the names found are all the game's, none written here.
/// </summary>
public sealed class PanelWatch
{
    private readonly Dictionary<string, bool> shown = [];
    private PanelController? game;

    /// <summary>Every panel met so far, each with whether it was opened and then closed.</summary>
    public SortedDictionary<string, (bool Opened, bool Closed)> Panels { get; } = new(StringComparer.Ordinal);

    public void Look(GameHost host)
    {
        var controller = host.FindFirst<PanelController>();
        if (controller != game)
        {
            // A new game's panels start closed; that is no close of the last game's.
            game = controller;
            shown.Clear();
        }

        if (controller is not null)
        {
            foreach (var panel in controller.panels)
            {
                Note(panel);
            }
        }

        for (int i = 0; i < host.Roots.Count; i++)
        {
            Walk(host.Roots[i]);
        }

        // The research panel stays shown and slides in and out.
        if (Singleton.Live(ResearchScript.Instance) is { } research)
        {
            Note(research.Object, research.IsOpen);
        }
    }

    public IEnumerable<string> NotOpenedAndClosed => Panels.Where(p => !p.Value.Closed).Select(p => p.Key);

    public string Describe() =>
        string.Join(", ", Panels.Select(p => p.Key + (p.Value.Closed ? " opened and closed" : p.Value.Opened ? " opened" : " never opened")));

    private void Walk(SceneObject o)
    {
        if (o.Name.EndsWith("CloseButton", StringComparison.Ordinal) && o.GetComponent<Button>() is not null)
        {
            Note(o.Parent);
        }

        var children = o.Children;
        for (int i = 0; i < children.Count; i++)
        {
            Walk(children[i]);
        }
    }

    private void Note(SceneObject? panel, bool? open = null)
    {
        if (panel is null || panel.GetComponent<RectTransform>() is null || (open is null && panel.GetComponent<ResearchScript>() is not null))
        {
            return;
        }

        bool now = open ?? panel.ActiveSelf;
        var seen = Panels.GetValueOrDefault(panel.Name);
        if (now)
        {
            seen.Opened = true;
        }
        else if (shown.GetValueOrDefault(panel.Name) && seen.Opened)
        {
            seen.Closed = true;
        }

        shown[panel.Name] = now;
        Panels[panel.Name] = seen;
    }
}
