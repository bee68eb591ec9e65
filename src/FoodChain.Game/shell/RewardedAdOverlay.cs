using System.Globalization;
using System.Numerics;
using FoodChain.Engine;
using FoodChain.Game.Content;
using FoodChain.Game.Kit;

namespace FoodChain.Game.Shell;

/// <summary>
/// The simulated advert on screen: a card for the game over a backdrop that catches every press, a countdown in
/// real time (it runs on while the game is held at speed 0) and a close button that works from the start. The card
/// is the advert's picture: its "Play now" is a line of that picture, and a press anywhere on the picture is the
/// advert's click, as on a real advert.
/// </summary>
public sealed class RewardedAdOverlay : Component
{
    /// <summary>Above every game canvas, the dialogues included.</summary>
    public const int OverlaySortingOrder = 1000;

    public const string CountdownPrefix = "Reward in ";
    public const string EarnedText = "Reward earned!";
    public const string CloseText = "Close ×";
    public const string EarlyCloseText = "×";

    private static readonly Color Backdrop = Color.FromBytes(14, 16, 24, 242);
    private static readonly Color CardFace = Color.FromBytes(204, 62, 44);
    private static readonly Color CardEdge = Color.FromBytes(255, 214, 140);
    private static readonly Color Cream = Color.FromBytes(255, 246, 228);
    private static readonly Color Gold = Color.FromBytes(255, 196, 61);
    private static readonly Color GoldText = Color.FromBytes(60, 38, 10);
    private static readonly Color Dim = Color.FromBytes(70, 74, 86, 220);
    private static readonly Color DimText = Color.FromBytes(200, 204, 214);
    private static readonly Color Track = Color.FromBytes(255, 255, 255, 40);

    public float duration = 5f;
    public Label? countdownText;
    public Image? progressFill;
    public Button? closeButton;
    public Label? closeLabel;
    public Button? pictureButton;

    private float elapsed;
    private int shownSeconds = -1;
    private bool finished;

    /// <summary>The advert has played for its whole duration.</summary>
    public event Action? CountdownEnded;

    public event Action? CloseClicked;

    /// <summary>The advert's picture was pressed.</summary>
    public event Action? PlayClicked;

    public bool Finished => finished;

    public float Remaining => MathF.Max(0f, duration - elapsed);

    /// <summary>Builds the overlay as a root canvas of the running scene.</summary>
    public static RewardedAdOverlay Create(float seconds)
    {
        var root = new SceneObject("RewardedAdOverlay");
        root.AddComponent(new Canvas { SortingOrder = OverlaySortingOrder, BlocksWorldTaps = true });
        root.AddComponent<RectTransform>().Stretch();
        var overlay = root.AddComponent(new RewardedAdOverlay { duration = MathF.Max(0f, seconds) });

        Ui.Fill(root, "Backdrop", Backdrop);

        var card = Ui.Group(root, "Card", new Vector2(0.5f, 0.5f), new Vector2(0, -10), new Vector2(980, 760));
        card.AddComponent(new Image { Color = CardFace, Roundness = 0.12f, Outline = CardEdge });
        var badge = Ui.Group(card, "AdBadge", new Vector2(0, 0), new Vector2(28, 28), new Vector2(84, 48));
        badge.AddComponent(new Image { Color = Gold, Roundness = 0.4f });
        Text(badge, "Ad", 30f, GoldText, bold: true);
        Text(Ui.Group(card, "Title", new Vector2(0.5f, 0), new Vector2(0, 70), new Vector2(900, 110)), "FoodChain Deluxe", 88f, Cream, bold: true);
        Ui.Group(card, "Burger", new Vector2(0.5f, 0.5f), new Vector2(0, -30), new Vector2(330, 330))
            .AddComponent(new Image { Sprite = Sprites.Burger, RaycastTarget = false });
        Text(Ui.Group(card, "Tagline", new Vector2(0.5f, 0.5f), new Vector2(0, 180), new Vector2(900, 60)), "Cook, sell and grow your burger empire!", 40f, Cream);
        // Lettering of the picture, with no face or edge of a button.
        var play = Ui.Group(card, "PlayButton", new Vector2(0.5f, 1), new Vector2(0, -44), new Vector2(600, 100));
        Text(play, "Play now!", 56f, Gold, bold: true);

        // Over the whole picture and invisible, so that no part of it lights up as a button would.
        var picture = Ui.Fill(card, "Picture", Color.Clear);
        overlay.pictureButton = picture.AddComponent<Button>();

        var track = Ui.Group(root, "Progress", new Vector2(0.5f, 0.5f), new Vector2(0, 400), new Vector2(980, 14));
        track.AddComponent(new Image { Color = Track, Roundness = 0.5f, RaycastTarget = false });
        overlay.progressFill = Ui.Fill(track, "Fill").AddComponent(new Image { Color = Gold, Roundness = 0.5f, Fill = FillMethod.Horizontal, FillAmount = 0f, RaycastTarget = false });

        // Top left, away from the game's own corner buttons: a second tap on the button that started the
        // advert must not close it at once.
        var countdown = Ui.Group(root, "Countdown", new Vector2(0, 0), new Vector2(320, 40), new Vector2(420, 84));
        overlay.countdownText = countdown.AddComponent(new Label { FontSize = 44f, Color = Cream, Bold = true, Alignment = TextAlign.Left, RichText = false });

        var close = Ui.Group(root, "CloseButton", new Vector2(0, 0), new Vector2(40, 40), new Vector2(84, 84));
        close.AddComponent(new Image { Color = Dim, Roundness = 0.5f });
        overlay.closeButton = close.AddComponent<Button>();
        overlay.closeLabel = Text(close, EarlyCloseText, 44f, DimText, bold: true);

        overlay.pictureButton.Clicked += overlay.OnPlayPressed;
        overlay.closeButton.Clicked += overlay.OnClosePressed;
        overlay.Refresh();
        return overlay;
    }

    protected override void OnFrame()
    {
        if (finished)
        {
            return;
        }

        elapsed += GameTime.UnscaledDelta;
        Refresh();
        if (elapsed >= duration)
        {
            finished = true;
            CountdownEnded?.Invoke();
        }
    }

    private void Refresh()
    {
        if (progressFill is not null)
        {
            progressFill.FillAmount = duration <= 0f ? 1f : elapsed / duration;
        }

        if (elapsed < duration)
        {
            int seconds = (int)MathF.Ceiling(duration - elapsed);
            if (seconds != shownSeconds && countdownText is not null)
            {
                shownSeconds = seconds;
                countdownText.Text = CountdownPrefix + seconds.ToString(CultureInfo.InvariantCulture);
            }

            return;
        }

        if (countdownText is not null)
        {
            countdownText.Text = EarnedText;
        }

        // The close button grows into a plain "Close" once leaving costs nothing.
        if (closeButton is not null && closeButton.HitImage is { } face)
        {
            face.Color = Cream;
            face.Roundness = 0.45f;
            face.Rect.SizeDelta = new Vector2(240, 84);
        }

        if (closeLabel is not null)
        {
            closeLabel.Text = CloseText;
            closeLabel.Color = GoldText;
        }
    }

    private void OnClosePressed() => CloseClicked?.Invoke();

    private void OnPlayPressed() => PlayClicked?.Invoke();

    private static Label Text(SceneObject parent, string text, float size, Color color, bool bold = false)
    {
        var obj = new SceneObject("Text", parent);
        obj.AddComponent<RectTransform>().Stretch();
        return obj.AddComponent(new Label { Text = text, FontSize = size, Color = color, Bold = bold, RichText = false });
    }
}
