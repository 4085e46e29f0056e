/*
 * Drives layout and pointer, key and wheel input through a game loop on a headless host. xUnit
 * builds a new instance for each case, so the rig, the story and the canvas root start fresh. A
 * test hangs widgets under _screen, then either calls Canvases.LayOut and reads the results, or
 * sends events through the rig, which runs one frame after each batch. Controls write to _story,
 * whose contents show which of them reacted and in what order.
 */
using static BlueLine.Engine.Input.InputEvent;

namespace BlueLine.Tests.Engine;

public sealed class InterfaceTests : IDisposable
{
    private readonly EngineRig _rig = new();
    private readonly List<string> _story = [];
    private readonly Widget _screen;

    /// <summary>
    /// Field initialisers run before this body, so the loop exists and has run a frame when the
    /// static Director spawns the canvas root.
    /// </summary>
    public InterfaceTests() => _screen = Director.Spawn(new Widget().With(new Canvas()));

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The expected canvas follows from the smaller of pixelsX / 1280 and pixelsY / 720: 1024 x 768
    /// gives 0.8, hence 1280 x 960, and 3360 x 1440 gives 2, hence 1680 x 720.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1280, 720)]
    [InlineData(1024, 768, 1280, 960)]
    [InlineData(3360, 1440, 1680, 720)]
    public void ARowSharesOutTheCanvasWhateverTheScreensShape(float pixelsX, float pixelsY, float width, float height)
    {
        _rig.Host.ScreenSize = new Vector2(pixelsX, pixelsY);
        var (fixedPart, growing) = (new Widget().Sized(100, 40).Anchored(Anchor.Bottom), new Widget().Growing());
        _screen.AddChild(new Widget { Flow = Flow.Row }.Padded(20).Spaced(10).Containing(fixedPart, growing));
        Canvases.LayOut();

        // Padding of 20 and a height of 40 make up the 60; the 150 is two paddings, the fixed 100
        // and the gap of 10.
        Assert.Equal(0, Vector2.Distance(new Vector2(20, height - 60), fixedPart.Rect.Position), precision: 2);
        Assert.Equal(0, Vector2.Distance(new Vector2(width - 150, height - 40), growing.Rect.Size), precision: 2);
    }

    [Theory]
    [InlineData(10, false)]
    [InlineData(13, false)]
    [InlineData(40, true)]
    public void ALabelShrinksToFitAndSaysWhenItCannot(int letters, bool overflows)
    {
        var label = new Label(new TextStyle(20), new string('n', letters));
        _screen.AddChild(new Widget().With(label).Sized(110, 30));
        Canvases.LayOut();
        Assert.Equal(overflows, label.Overflows);
    }

    [Fact]
    public void AReleaseReachesItsControlUnderAPopupAndOnLosingFocusButACoveredKeyDoesNothing()
    {
        var pedal = new HoldButton { Keys = [Key.W, Key.Up] };
        pedal.HeldChanged += isHeld => _story.Add(isHeld ? "down" : "up");
        var popup = new Widget().Blocking().Hidden();
        _screen.Containing(new Widget().With(pedal), popup);

        // Key and pointer hold the pedal together, so letting go of W alone must not report "up".
        _rig.Send(new KeyDown(Key.W), new PointerDown(Vector2.One), new KeyUp(Key.W));
        Assert.Equal(["down"], _story);

        popup.SetActive(true);
        // The pointer went down before the popup showed, so its release still counts.
        _rig.Send(new PointerUp(Vector2.One), new KeyDown(Key.Up), new KeyUp(Key.Up));
        Assert.Equal(["down", "up"], _story);

        popup.SetActive(false);
        // No KeyUp is sent: the loss of focus has to release the key.
        _rig.Send(new KeyDown(Key.Up), new FocusChanged(false));
        Assert.Equal(["down", "up", "down", "up"], _story);
    }

    [Fact]
    public void DraggingAListScrollsItInsteadOfClickingTheRowUnderTheFinger()
    {
        var list = new ScrollView();
        var rows = Enumerable.Range(0, 20).Select(row => new Widget().Tall(100).With(new Button(() => _story.Add($"row {row}"))));
        _screen.AddChild(new Widget().With(list).Containing(new Widget { Flow = Flow.Column }.Containing(rows)));

        // Dragging up by 500 puts y 550 of the list under the tap at y 50, hence row 5. The tap's
        // own shift of 2 and 3 still makes a click.
        _rig.Send(new PointerDown(new(50, 650)), new PointerMoved(new(50, 150)), new PointerUp(new(50, 150)));
        _rig.Send(new PointerDown(new(50, 50)), new PointerUp(new(52, 53)));
        Assert.Equal(["row 5"], _story);

        _rig.Send(new Wheel(-100));
        _rig.Advance(seconds: 2);
        Assert.Equal(2000 - 720, list.Position, precision: 1);
    }

    [Fact]
    public void SuspendedInputReachesOnlyWhatLiesAboveTheGame()
    {
        _screen.AddChild(new Widget().With(new Button(() => _story.Add("game"))));
        var above = new Widget().Sized(100, 100).Anchored(Anchor.TopLeft).With(new Button(() => _story.Add("above")));
        Director.Spawn(new Widget().With(new Canvas(order: 1) { IsAboveGame = true }).Containing(above));

        // The click at 500 misses the 100 x 100 button and must not reach the game's; the one at
        // 50 is answered above the game.
        using (Controls.Suspend())
        {
            Click(500);
            Click(50);
        }
        Click(500);
        Assert.Equal(["above", "game"], _story);

        void Click(float at) => _rig.Send(new PointerDown(new Vector2(at)), new PointerUp(new Vector2(at)));
    }
}
