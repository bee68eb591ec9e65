using FoodChain.Engine;

namespace FoodChain.Game.Shell;

/// <summary>
/// The named panels' controller: it lists the panels, which start hidden, and binds each panel's buttons to open
/// and close it by name. Each panel has this one opener.
/// </summary>
public static class PanelsBuilder
{
    public static void Build(SceneObject managers, params NamedPanel[] panels)
    {
        var controller = new SceneObject("PanelController", managers).AddComponent(new PanelController
        {
            panels = [.. panels.Select(p => p.Panel)],
            easePanel = Ease.OutCubic,
        });

        foreach (var (panel, buttons) in panels)
        {
            panel.SetActive(false);
            string name = panel.Name;
            foreach (var button in buttons)
            {
                button.Clicked += () => controller.OpenClosePanel(name);
            }
        }
    }
}
