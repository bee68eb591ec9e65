/*
 * Checks the cutting of a single forest in a bare scene that holds only the forest and an event
 * manager. Start builds the scene, runs a frame and then installs scripted random numbers. The
 * event manager draws from the range 1 to 5 each time it is told of a clearing, so counting those
 * draws shows how often that happened. Cutting goes from the button through the fall animation to
 * CutTree, which does the clearing.
 */
using FoodChain.Engine;
using FoodChain.Engine.Testing;
using FoodChain.Game.Farms;
using FoodChain.Game.Office;

namespace FoodChain.Game.Tests.Farms;

public sealed class ForestTests
{
    /// <summary>
    /// The caller takes over the host and must dispose it.
    /// </summary>
    private static (TestHost Host, Forest Forest, ScriptedRandom Rolls) Start()
    {
        Forest forest = null!;
        var host = TestHost.ForScene(_ =>
        {
            new SceneObject("EventManager").AddComponent<EventManager>();
            var obj = new SceneObject("Forest7");
            var trees = new SceneObject("Tree", obj);
            var tree = new SceneObject("Tree1", trees);
            var cleared = new SceneObject("EmptyArea", obj);
            cleared.SetActive(false);
            var canvas = new SceneObject("Canvas", obj);
            // The forest is not given its animator below, so it has to find this one on its own
            // object.
            obj.AddComponent<Animator>();
            forest = obj.AddComponent(new Forest { Tree = trees, EmptyArea = cleared, Canvas = canvas });
            obj.AddComponent(new TreeFallAnimation { trees = [tree] });
        });
        host.Frame();

        // The event manager's roll for a compensation claim: one draw each time it is told.
        var rolls = ScriptedRandom.Install();
        rolls.Script(1, 5, 1, 1, 1);
        return (host, forest, rolls);
    }

    [Theory]
    [InlineData(1, "TreeCuttingDialog1")]
    [InlineData(12, "TreeCuttingDialog12")]
    public void A_forest_opens_the_tree_cutting_dialogue_of_its_number(int number, string name) =>
        Assert.Equal(name, Forest.DialogueName(number));

    [Fact]
    public void Cutting_plays_the_fall_and_its_end_clears_the_forest_and_tells_the_event_manager_once()
    {
        var (host, forest, rolls) = Start();
        using var _ = host;
        forest.CutTreeButton();
        Assert.False(forest.Canvas!.ActiveSelf);
        Assert.Equal(Forest.CuttingState, forest.animController!.CurrentState);
        // Midway through the fall: the tree has tilted, but nothing is cleared and the event
        // manager has not been told yet.
        host.RunSeconds(1.5);
        Assert.True(forest.Tree!.ActiveSelf);
        Assert.NotEqual(System.Numerics.Quaternion.Identity, forest.Tree.Children[0].Transform.LocalRotation);
        Assert.Equal(0, rolls.CallsOf(1, 5));

        // Brings the total to 3.1 seconds, past the end of the fall.
        host.RunSeconds(1.6);
        Assert.False(forest.Tree.ActiveSelf);
        Assert.True(forest.EmptyArea!.ActiveSelf);
        Assert.Equal(1, rolls.CallsOf(1, 5));

        // Cleared: neither a second cut nor a second end tells it again.
        forest.CutTreeButton();
        forest.CutTree();
        // Long enough for another whole fall, so a second cut that did start would show up as a
        // second draw.
        host.RunSeconds(4);
        Assert.Equal(1, rolls.CallsOf(1, 5));
        Assert.True(forest.EmptyArea.ActiveSelf);
    }

    [Fact]
    public void The_end_of_cutting_on_a_standing_forest_still_clears_it()
    {
        var (host, forest, rolls) = Start();
        using var _ = host;
        // Called without the button, so no fall comes first and the clearing must happen within
        // the call itself.
        forest.CutTree();
        Assert.False(forest.Tree!.ActiveSelf);
        Assert.True(forest.EmptyArea!.ActiveSelf);
        Assert.Equal(1, rolls.CallsOf(1, 5));
    }
}
