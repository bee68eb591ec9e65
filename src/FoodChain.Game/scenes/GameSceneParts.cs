using System.Globalization;
using FoodChain.Game.Barn;
using FoodChain.Game.Farms;
using FoodChain.Game.Office;
using FoodChain.Game.Research;
using FoodChain.Game.Shell;

namespace FoodChain.Game.Scenes;

/// <summary>What the game scene's build hands out to whoever starts it: the camera areas, the dialogue runner, research.</summary>
public sealed record GameSceneParts(AreaManager Areas, UIManager DialogueRunner, ResearchPanelParts Research)
{
    /// <summary>Shows camera area <paramref name="area"/> (1 restaurant, 2 barn, 3 farm, 4 office), as its map button does.</summary>
    public void ShowArea(int area) => Areas.ChanceCamera(area.ToString(CultureInfo.InvariantCulture));

    /// <summary>Shows an area as its lot's buy button does once research allows it, without the price; the restaurant is always bought.</summary>
    public void ShowAreaAsBought(int area)
    {
        switch (area)
        {
            case BarnBuilder.AreaNumber:
                Research.Barn.ShowAreaAsBought();
                break;
            case FarmBuilder.AreaNumber:
                Research.Farm.ShowAreaAsBought();
                break;
            case OfficeBuilder.AreaNumber:
                Research.Office.ShowAreaAsBought();
                break;
        }
    }

    /// <summary>Opens the named dialogue, as the game's own starters do.</summary>
    public void OpenDialogue(string name) => DialogueRunner.AssignAndBegin(name);
}
