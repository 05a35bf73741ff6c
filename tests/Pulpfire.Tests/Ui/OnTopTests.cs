/*
 * Checks the stack of OnTop entries a scene keeps: which controls still get presses, the wheel,
 * Tab and claimed keys, whose back Esc runs, and whose turn it is among service modals. The stack
 * tests build small scenes through UiStage, whose Clicks list records pressed buttons by name.
 * CardOver lays one card over some controls, and Layers stacks three entries that log their backs.
 * Both hide the covering objects while building and show them afterwards, so the order of showing
 * is under control. The last two tests work on a run directly, since they need the review service
 * or a change of scene.
 */
using System.Numerics;
using Pulpfire.Platform;
using Pulpfire.Tests.Engine;
using Pulpfire.Tests.Services.Ads;

namespace Pulpfire.Tests.Ui;

/// <summary>What is on top of a scene: what it keeps from the controls under it, where Esc and Enter go, the service modals' line.</summary>
public sealed class OnTopTests
{
    // A card on top that blocks no press itself, so whatever keeps the controls under it is the stack alone.
    // "Behind" lies under the card; "Under" and the list, which claims Space, lie beside it.
    private static (UiStage Stage, ScrollView List) CardOver(Covering covers)
    {
        ScrollView list = null!;
        SceneObject card = null!;
        var stage = new UiStage((s, canvas) =>
        {
            s.ButtonAt(canvas, "Under", new(0, -750), new(300, 120));
            s.ButtonAt(canvas, "Behind", new(0, 90), new(300, 80));
            list = canvas.Scene!.CreateObject("List", canvas).AddComponent<ScrollView>();
            list.Owner.Position = new(0, -450);
            list.Size = new(400, 200);
            list.Content = canvas.Scene.CreateObject("Rows", list.Owner);
            // Five rows of 100 make 500 units of content in a view 200 high, so the wheel has
            // something to move. Row 0 is centred at -400, which puts its edge at -350, level with
            // the edge of the list.
            for (var i = 0; i < 5; i++)
            {
                UiStage.Box(list.Content, "Row" + i, new(0, -450 + 50 - (100 * i)), new(400, 100));
            }
            list.Owner.AddComponent<KeyClaim>().Keys = [Platform.Key.Space];
            var face = UiStage.Box(canvas, "Card", Vector2.Zero, new(400, 300));
            face.BlocksPresses = false;
            card = face.Owner;
            // Ok spans -110 to -10 and Behind spans 50 to 130, both within the card's -150 to 150,
            // so a tap at (0, 90) lands over the card but not on Ok.
            s.ButtonAt(card, "Ok", new(0, -60), new(200, 100));
            OnTop.Join(card, null, covers);
            card.SetActive(false);
        });
        card.SetActive(true);
        // Some frames pass with the card up before any input is fed, so no press can date from
        // before it showed.
        stage.Idle(0.2f);
        return (stage, list);
    }

    /// <summary>
    /// Down and up get a frame each, so the tap is over on return. The method shares its name with
    /// the key type, which is why the tests write Platform.Key to name a key.
    /// </summary>
    private static void Key(UiStage stage, Key key)
    {
        stage.Game.Input.FeedKey(key, true);
        stage.Game.Frame(UiStage.Frame);
        stage.Game.Input.FeedKey(key, false);
        stage.Game.Frame(UiStage.Frame);
    }

    /// <summary>
    /// View keeps input from all the controls outside the card, Own only from what lies under it,
    /// and Nothing from none. The last column is the reverse of the wheel's: where the list can be
    /// reached, its claim takes Space before the focused Ok does.
    /// </summary>
    [Theory]
    [InlineData(Covering.View, "", false, true)]
    [InlineData(Covering.Own, "Under", true, false)]
    [InlineData(Covering.Nothing, "Under Behind", true, false)]
    public void What_is_on_top_keeps_presses_the_wheel_the_ring_and_claimed_keys_from_what_it_covers(Covering covers, string tapped, bool wheelScrolls, bool spacePressesTheCard)
    {
        var (stage, list) = CardOver(covers);
        var rows = list.Content!.Position.Y;

        // The first tap is on Under and the second on Behind, so Clicks holds the names that got
        // through in that order.
        stage.Tap(new(0, -750));
        stage.Tap(new(0, 90));
        stage.Wheel(list.Owner.Position, -1);
        Assert.Equal(tapped, string.Join(" ", stage.Clicks));
        Assert.Equal(wheelScrolls, list.Content.Position.Y != rows);

        stage.Clicks.Clear();
        var walked = new HashSet<string?>();
        // Four Tabs are enough to visit the three buttons wherever the ring starts.
        for (var i = 0; i < 4; i++)
        {
            Key(stage, Platform.Key.Tab);
            walked.Add(stage.Game.Focus.Focused?.Name);
        }
        Assert.Contains("Ok", walked);
        Assert.Equal(covers == Covering.Nothing, walked.Contains("Behind"));
        Assert.Equal(covers != Covering.View, walked.Contains("Under"));

        // The list's claim on Space holds only while the list is in reach; under the card the ring's control takes Space.
        for (var i = 0; i < 10 && stage.Game.Focus.Focused?.Name != "Ok"; i++)
        {
            Key(stage, Platform.Key.Tab);
        }
        // The search stops after ten Tabs, so a ring that does not reach Ok fails here instead of
        // looping for ever.
        Assert.Equal("Ok", stage.Game.Focus.Focused?.Name);
        Key(stage, Platform.Key.Space);
        Assert.Equal(spacePressesTheCard, stage.Clicks.Contains("Ok"));
    }

    // A base on the lower canvas, a panel on it and a dialog on a higher one; each back writes its name.
    private sealed class Layers
    {
        public readonly List<string> Backs = [];
        public SceneObject Panel = null!;
        public SceneObject Dialog = null!;
        public SceneObject PanelClose = null!;
        public OnTop DialogEntry = null!;
        public UiStage Stage = null!;

        public Layers()
        {
            Stage = new UiStage((s, canvas) =>
            {
                var baseScreen = UiStage.Box(canvas, "Base", Vector2.Zero, new(1080, 1920)).Owner;
                OnTop.Join(baseScreen, () => Backs.Add("base"), Covering.Nothing);
                Panel = UiStage.Box(canvas, "Panel", Vector2.Zero, new(800, 800)).Owner;
                PanelClose = s.ButtonAt(Panel, "Close", new(300, 300), new(100, 100)).Owner;
                // The back is tied to the Close button: while Close is hidden, Esc does nothing at
                // all and does not pass on to the base. Hiding the panel in its own back is what
                // lets a second Esc reach the base.
                OnTop.Join(Panel, () =>
                {
                    Backs.Add("panel");
                    Panel.SetActive(false);
                }, backControl: PanelClose);
                Panel.SetActive(false);
                var high = canvas.Scene!.CreateObject("High");
                // The higher sort order ranks the dialog above the panel whichever of them was
                // shown last.
                high.AddComponent<Canvas>().SortOrder = 5;
                Dialog = UiStage.Box(high, "Dialog", Vector2.Zero, new(600, 400)).Owner;
                DialogEntry = OnTop.Join(Dialog, () => Backs.Add("dialog"));
                Dialog.SetActive(false);
            });
        }

        /// <summary>
        /// The list is cleared first, so the result names only the backs run by this one key tap,
        /// and is empty when none ran.
        /// </summary>
        public string Esc()
        {
            Backs.Clear();
            Key(Stage, Platform.Key.Escape);
            return string.Join(" ", Backs);
        }
    }

    /// <summary>
    /// The first value lists what is shown, in order. In "dialog panel" the panel opens last, yet
    /// the dialog on the higher canvas gets Esc. In the two rows that expect nothing, the top entry
    /// has no back to run and still keeps Esc from those below.
    /// </summary>
    [Theory]
    [InlineData("panel", "panel")]
    [InlineData("panel dialog", "dialog")]
    [InlineData("dialog panel", "dialog")]
    [InlineData("dialog-without-back panel", "")]
    [InlineData("panel-close-hidden", "")]
    public void Esc_does_the_back_of_the_top_one_only_the_higher_canvas_before_the_later_opened_and_nothing_when_it_has_none(string opened, string backs)
    {
        var layers = new Layers();
        foreach (var what in opened.Split(' '))
        {
            switch (what)
            {
                case "panel":
                    layers.Panel.SetActive(true);
                    break;
                case "panel-close-hidden":
                    layers.Panel.SetActive(true);
                    layers.PanelClose.SetActive(false);
                    break;
                case "dialog":
                    layers.Dialog.SetActive(true);
                    break;
                default:
                    layers.DialogEntry.Back = null;
                    layers.Dialog.SetActive(true);
                    break;
            }
        }

        Assert.Equal(backs, layers.Esc());
    }

    [Fact]
    public void Once_the_top_one_closes_esc_goes_to_the_one_under_it_and_enter_presses_the_default_of_the_one_on_top()
    {
        var layers = new Layers();
        layers.Panel.SetActive(true);
        layers.Panel.RequireComponent<OnTop>().Default = layers.PanelClose.RequireComponent<Button>();

        Key(layers.Stage, Platform.Key.Enter);
        Assert.Equal(["Close"], layers.Stage.Clicks);

        Assert.Equal("panel", layers.Esc());
        // The first Esc hid the panel, so this one falls to the base.
        Assert.Equal("base", layers.Esc());
        Key(layers.Stage, Platform.Key.Enter);
        // Close was the default of the panel, which is now hidden, so Enter adds no second click
        // to the one made earlier.
        Assert.Equal(["Close"], layers.Stage.Clicks);
    }

    [Fact]
    public void A_service_modal_asked_behind_another_comes_up_only_once_the_first_has_closed_and_before_one_asked_after_it()
    {
        using var run = TestScenes.Run(_ => { });
        var line = run.Scene.OnTop;
        var review = run.Game.Services.Review;
        var interstitial = new object();
        var later = new object();
        // A plain object is enough to hold a place in the line until Done is called with it.
        line.Ask(interstitial);

        var launch = review.LaunchReviewFlow(review.RequestReviewFlow().Result!);
        line.Ask(later);
        // Thirty frames show that waiting alone does not bring the review up while the first place
        // is held.
        run.Step(30);
        Assert.Null(review.DialogShown);

        line.Done(interstitial);
        run.Step();
        Assert.NotNull(review.DialogShown);
        Assert.False(line.IsTurn(later));

        // Esc closes the review dialog, which completes its launch and passes the turn to the
        // object asked after it.
        run.PressKey(Platform.Key.Escape);
        Assert.True(launch.IsDone);
        Assert.True(line.IsTurn(later));
    }

    [Fact]
    public void What_was_on_top_of_a_scene_goes_with_it_and_keeps_nothing_from_the_next()
    {
        var catalog = new SceneCatalog();
        catalog.Add("First", 0, scene =>
        {
            var canvas = scene.CreateObject("Canvas");
            canvas.AddComponent<Canvas>();
            OnTop.Join(UiStage.Box(canvas, "Popup", Vector2.Zero, new(600, 600)).Owner, null);
        });
        catalog.Add("Second", 1, scene => scene.CreateObject("Keys").AddComponent<KeyCounter>());
        using var run = new HeadlessRun(catalog, "First");
        run.Step();
        // Done is not called for this object, so the line is still occupied when the scene
        // changes.
        run.Scene.OnTop.Ask(new object());
        Assert.NotNull(run.Scene.OnTop.Top);

        run.Game.Scenes.Load("Second");
        run.Step(2);
        run.PressKey(Platform.Key.Escape);

        Assert.Null(run.Scene.OnTop.Top);
        Assert.True(run.Scene.OnTop.LineEmpty);
        // The popup had no back and would have kept Esc to itself, so a count of 1 shows that it
        // no longer stands in the way.
        Assert.Equal(1, run.Find("Keys").RequireComponent<KeyCounter>().Escapes);
        var review = run.Game.Services.Review;
        review.LaunchReviewFlow(review.RequestReviewFlow().Result!);
        // The dialog comes up with no frame in between, which it could not do behind the object
        // left waiting in the first scene.
        Assert.NotNull(review.DialogShown);
    }
}
