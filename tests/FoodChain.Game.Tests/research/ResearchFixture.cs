/*
 * Builds a small scene around the research panel, so that tests can run research without the full
 * game. The constructor swaps in a scripted advert provider, then creates the managers, the map
 * buttons, the reveal objects and the panel, wires the reveals to the panel and runs one frame.
 * Tests drive it through Host and read the outcome from the exposed parts. The provider factory is
 * static, so a fixture has to be disposed to give the earlier one back.
 */
using System.Numerics;
using FoodChain.Engine;
using FoodChain.Engine.Ads;
using FoodChain.Engine.Testing;
using FoodChain.Game.Core;
using FoodChain.Game.Kit;
using FoodChain.Game.Research;
using FoodChain.Game.Shell;
using FoodChain.Game.Tests.Shell;

namespace FoodChain.Game.Tests.Research;

/// <summary>
/// The research panel with just what it needs: the store, the sound player, the advert service, the map
/// buttons and one plain object for each object that research reveals.
/// </summary>
public sealed class ResearchFixture : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the factory as it was
    /// before the swap.
    /// </summary>
    private readonly Func<IRewardedAdProvider> savedFactory = AdsManager.ProviderFactory;

    public ResearchFixture(int money = 1000)
    {
        // Set before the scene is built, so that the factory is in place when the AdsManager
        // component is created.
        AdsManager.ProviderFactory = () => Sdk;
        Host = TestHost.ForScene(_ =>
        {
            var managers = new SceneObject("Managers");
            Store = new SceneObject("GameManager", managers).AddComponent(new GameManager { money = money });
            var audio = new SceneObject("AudioManager", managers);
            // One single-sample clip per known effect name, enough for the sound player to find
            // the effect and for the host to record it.
            audio.AddComponent(new AudioManager
            {
                audioSource = audio.AddComponent<AudioSource>(),
                soundEffects = [.. ShellBuilder.SoundEffectNames.Select(n => new AudioClip(n, [0f], 100))],
            });
            Ads = new SceneObject("AdsManager", managers).AddComponent<AdsManager>();

            var canvas = Ui.Canvas("Canvas");
            var hud = Ui.Fill(canvas, "Hud");
            var cameraPanel = Ui.Group(hud, "CameraPanel", Ui.Bottom, Vector2.Zero, new Vector2(140, 130));
            Tutorial = new SceneObject("GameTutorialManager", managers).AddComponent(new GameTutorialManager
            {
                CameraPanelImage = cameraPanel,
                restaurantCameraButton = MapButton(cameraPanel, "RestaurantCameraButton", true),
                barnCameraButton = MapButton(cameraPanel, "BarnCameraButton", false),
                farmCameraButton = MapButton(cameraPanel, "FarmCameraButton", false),
                officeCameraButton = MapButton(cameraPanel, "OfficeCameraButton", false),
            });

            var world = new SceneObject("World");
            foreach (var name in RevealNames.All)
            {
                // Starts the objects in the opposite state to a new game: buy panels hidden and
                // the rest shown. A test that finds them the right way round therefore knows that
                // the wiring put them so.
                new SceneObject(name, world).SetActive(name.EndsWith("BuyPanel", StringComparison.Ordinal) is false);
            }

            Research = ResearchPanelBuilder.Build(hud, Ads);
            // The lookup is not checked, so a name used below has to be in RevealNames.All;
            // otherwise a null would be passed on.
            SceneObject O(string name) => world.Find(name)!;
            // Wire takes the finished panel parts, so it comes after Build and after the objects
            // it will show or hide exist.
            new ResearchReveals(
                new BarnReveals(O("BarnBuyPanel"), O("BarnPlace"), O("FeedResource"), O("GarbageWastePanel"), O("VeterinaryPanel"), O("HormonePanel"), O("BuyExtraSlotButton")),
                new FarmReveals(O("FarmBuyPanel"), O("FarmPlace"), O("FertilizerPanel"), O("ModifiyGeneticsPanel")),
                new OfficeReveals(O("OfficeBuyPanel"), O("OfficePlace"), O("SalaryAdjustPanel"), O("AdsZone"), O("BribeZone")),
                new RestaurantReveals(O("BuyCounterButton"), O("DeliberyZone"), O("BurgerArgePanel"))).Wire(Research);
        });
        Host.Frame();
    }

    public ScriptedAdProvider Sdk { get; } = new();

    public TestHost Host { get; }

    /// <summary>
    /// This and the other parts with a private setter are filled in by the scene callback, hence
    /// the null! until then.
    /// </summary>
    public GameManager Store { get; private set; } = null!;

    public AdsManager Ads { get; private set; } = null!;

    public GameTutorialManager Tutorial { get; private set; } = null!;

    public ResearchPanelParts Research { get; private set; } = null!;

    /// <summary>
    /// The World prefix limits the search to the reveal objects, apart from anything of the same
    /// name under the canvas.
    /// </summary>
    public SceneObject Revealed(string name) => Host.Get("World/" + name);

    /// <summary>An advert loaded and ready, so that the free-research button works.</summary>
    public void LoadAdvert()
    {
        // Initialisation is raised before loading, with a frame after each signal so that the game
        // can act on the first before the second comes.
        Sdk.RaiseInitialized();
        Host.Frame();
        Sdk.RaiseLoaded();
        Host.Frame();
    }

    /// <summary>Lets a started item fill: a little over 5 seconds of game time.</summary>
    public void Finish() => Host.RunSeconds(ResearchTree.ResearchTime + 0.1);

    public void Dispose()
    {
        // The host goes first, so the scene is torn down while the scripted factory is still in
        // place.
        Host.Dispose();
        AdsManager.ProviderFactory = savedFactory;
    }

    private static SceneObject MapButton(SceneObject panel, string name, bool shown)
    {
        var obj = Ui.Group(panel, name, Ui.Left, Vector2.Zero, new Vector2(100, 100));
        obj.SetActive(shown);
        return obj;
    }
}
