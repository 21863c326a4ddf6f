/*
 * Checks how clicks, drags and view changes reach buttons, lists and the screen graph. AddView
 * builds a full-screen view whose button writes the view's name into the journal, so an entry
 * tells which view got the click. Input is only queued and is worked off by the following steps,
 * so a test must step before it expects anything.
 */
namespace Tests;

public sealed class ScreenTests : RuntimeTest
{
    private static readonly Vector2 OnButton = Viewport.Size / 2;
    private static readonly Vector2 OutsideTheWindow = new(-300, 2000);

    private readonly Journal _journal = new();

    [Fact]
    public void ClicksThatArriveWithinOneFrameAllCount()
    {
        AddView("menu", order: 0, isShown: true);
        QueueClick();
        QueueClick();
        Step(5);
        _journal.Expect("menu menu");
    }

    [Fact]
    public void APressThatBeginsOrEndsElsewhereIsNoClick()
    {
        AddView("menu", order: 0, isShown: true);
        // The button gets the press but not the release. Afterwards neither the finger nor the
        // pressed object may linger, or the next press would start from a stale state.
        Drag(OnButton, OutsideTheWindow);
        Assert.Null(Runtime.Input.FirstFinger);
        Assert.Null(Runtime.Pointer.Pressed);
        Drag(Vector2.One, OnButton);
        _journal.Expect("");
    }

    [Fact]
    public void ADragOverAButtonGoesToTheListAroundItAndEndsOutsideTheWindow()
    {
        AddView("item", order: 0, isShown: true).Object.Add(new DragProbe(_journal));
        // A move of 3 still counts as a click, while one of 20 becomes a drag and takes the click
        // from the button.
        Drag(OnButton, OnButton + new Vector2(3, 0));
        _journal.Expect("item");
        Drag(OnButton, OnButton + new Vector2(20, 0));
        _journal.Expect("drag end");
        // The release lies outside the window, yet the list must still hear that the drag ended.
        Drag(OnButton, OutsideTheWindow);
        _journal.Expect("drag end");
    }

    [Fact]
    public void ADoubleClickReachesNeitherAHidingViewNorWhatItCovers()
    {
        var dialog = AddView("pay", order: 1, isShown: true);
        AddView("menu", order: 0, isShown: true);
        // The first click starts the hiding, so the second arrives while the dialog is on its way
        // out.
        dialog.GetInChildren<Button>().Clicked += dialog.Hide;
        // Gives the dialog a clickable surface behind its button, which would betray a second
        // click that slipped past the button.
        dialog.Object.Add(new Button(() => _journal.Add("backdrop")));
        QueueClick();
        QueueClick();
        Step(10);
        _journal.Expect("pay");

        QueueClick();
        Step(2);
        _journal.Expect("menu");
    }

    [Fact]
    public void AViewThatOpensDuringAPressTakesTheClickAwayEvenWhileTimeStandsStill()
    {
        AddView("menu", order: 0, isShown: true);
        var dialog = AddView("dialog", order: 1, isShown: false);
        Runtime.Clock.Scale = 0;
        QueueClick();
        // The click is not complete after this one step, or the menu would already be in the
        // journal. The dialog therefore opens between press and release.
        Step();
        dialog.Show();
        Step(2);
        _journal.Expect("");
    }

    [Fact]
    public void TheGraphMovesOnEventsInTheOrderInWhichTheyWereSent()
    {
        ScreenView[] views = [AddView("menu", 0, false), AddView("hud", 1, false), AddView("result", 2, false)];
        var graph = Scene.Add(new ScreenGraph());
        graph.AddNode("Menu", views[0]).On("Play", "Match");
        graph.AddNode("Match", views[1]).On("Win", "Result");
        graph.AddNode("Result", views[1], views[2]);
        graph.EventSent += name =>
        {
            _journal.Add($"{name}@{graph.ActiveNode!.Name}");
            if (name == "Play")
            {
                // Sent while Play is still being handled. It must wait for the move to Match,
                // where alone it has an edge, and is hence noted as Win@Match.
                graph.Send("Win");
            }
        };
        // This view belongs to both Match and Result, so moving between them must not hide it, and
        // the entry never appears.
        views[1].HideStarted += () => _journal.Add("hud hidden");
        Step(10);
        // The graph begins at the node added first, without any event.
        Assert.Equal([true, false, false], views.Select(view => view.Object.Active));

        // Menu has no edge for this event, so it is announced but moves nothing.
        graph.Send("Win");
        graph.Send("Play");
        Step(10);
        _journal.Expect("Win@Menu Play@Menu Win@Match");
        Assert.Equal([false, true, true], views.Select(view => view.Object.Active));
    }

    /// <summary>A view over the whole screen, with one button in the middle.</summary>
    private ScreenView AddView(string name, int order, bool isShown)
    {
        // Blocking the pointer over its whole area keeps presses beside the button from the views
        // below.
        var view = new SceneObject(name) { Size = Viewport.Size, BlocksPointer = true };
        view.AddChild(new SceneObject("Button") { Size = new Vector2(100) }).Add(new Button(() => _journal.Add(name)));
        view.Add(new ScreenView(isShown));
        // A layer for each view lets order decide which one covers the other.
        return Scene.Add(ScreenLayer.Create(name, order)).AddChild(view).Get<ScreenView>();
    }

    private void QueueClick()
    {
        Runtime.Input.QueuePress(OnButton);
        Runtime.Input.QueueRelease(OnButton);
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        Runtime.Input.QueuePress(from);
        Runtime.Input.QueueRelease(to);
        Step(3);
    }

    private sealed class DragProbe(Journal journal) : Component, IDragHandler
    {
        public void OnDrag(Vector2 delta) => journal.Add("drag");

        public void OnDragEnd() => journal.Add("end");
    }
}
