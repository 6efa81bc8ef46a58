/*
 * Checks the user interface in a world without a window: layout, buttons, toggles, lists, text
 * fields and the cost of a frame at rest. The tests build a screen from YAML, feed pointer and
 * keys straight into Input, and let frames pass. Tap and Drag wrap the pointer steps, and
 * GivenList builds the list that several tests share. The results are read from the components,
 * from the events that Probe counted, or from the colour of a drawn pixel.
 */
using SkiaSharp;

namespace Glimora.Engine.Tests;

public sealed class InterfaceTests : EngineTest
{
    /// <summary>
    /// The button is centred on Middle and reaches 100 to each side and 50 up and down. The veil
    /// covers the whole canvas, but stays out of play until a test shows it.
    /// </summary>
    private const string ButtonScreen = """
        Canvas: {}
        Probe: {}
        children:
          Button: {size: [200, 100], Button: {onClick: Ping, sound: Sounds/Beep}}
          Veil: {active: false, anchor: fill, Card: {color: "#0008"}}
        """;

    private const string FieldScreen = """
        Canvas: {}
        Probe: {}
        children:
          Field:
            size: [400, 100]
            InputField: {label: Window/Label, maxLength: 8, onSubmit: Note}
            children:
              Window: {anchor: fill, Mask: {}, children: {Label: {size: [0, 80], Text: {}}}}
        """;

    [Fact]
    public void AStretchedBoxFollowsItsParentAtOnce()
    {
        var screen = Given("""
            Canvas: {}
            children:
              Wide: {size: [400, 100], children: {Fill: {anchor: fill}}}
              Narrow: {size: [100, 50]}
            """);
        var fill = screen.Find("Wide/Fill")!;
        Assert.Equal(400, fill.Box!.Width);
        // No frame runs between this change and the reading below, so the stretched box must
        // follow without waiting for one. The same goes for the change of parent.
        screen.Find("Wide")!.Box!.Size = new Vector2(300, 100);
        Assert.Equal(300, fill.Box.Width);
        fill.AttachTo(screen.Find("Narrow"));
        Assert.Equal(new Vector2(100, 50), fill.Box.Area.Size);
    }

    /// <summary>
    /// The scale is the smaller of the two ratios to the 1080 by 1920 screen: 1080 / 2160 = 0.5
    /// against 1920 / 1920 = 1, and the other way round in the second row.
    /// </summary>
    [Theory]
    [InlineData("[2160, 1920]")]
    [InlineData("[1080, 3840]")]
    public void ACanvasThatShowsAllFitsItsTighterSide(string reference) =>
        Assert.Equal(0.5f, Given($"Canvas: {{ showsAll: true, reference: {reference} }}").LocalScale.X);

    [Fact]
    public void AButtonCallsTheGamesClickAndNotItsOwn()
    {
        // With the handler named Click, the name has to be looked up on the probe, past the button
        // itself. The count under "ping" shows who answered.
        var screen = Given(ButtonScreen.Replace("Ping", "Click"));
        Tap(Middle);
        Assert.Equal(1, screen.Need<Probe>().Count("ping"));
    }

    [Fact]
    public void AButtonClicksOnlyWhenPressedAndReleasedOnItUncovered()
    {
        var screen = Given(ButtonScreen);
        var (probe, beside) = (screen.Need<Probe>(), Middle + new Vector2(300, 0));
        // Four attempts must fail: released beside the button, pressed beside it, covered by the
        // veil, and switched off. One check of the count at the end covers them all.
        Drag(Middle, beside);
        Drag(beside, Middle);
        screen.Find("Veil")!.Show();
        Tap(Middle);
        screen.Find("Veil")!.Hide();
        screen.GetBelow<Button>()!.Interactable = false;
        Tap(Middle);
        Assert.Equal(0, probe.Count("ping"));

        screen.GetBelow<Button>()!.Interactable = true;
        // Near the corner but still inside, since 95 is less than 100 and 45 less than 50.
        Tap(Middle + new Vector2(95, 45));
        Assert.Equal(1, probe.Count("ping"));
        Assert.True(Input.IsOverUi);
    }

    [Fact]
    public void AButtonSwellsUnderThePointerSinksWhilePressedAndSettlesEvenAfterHiding()
    {
        var button = Given("""
            Canvas: {}
            Probe: {}
            children:
              Button: {size: [200, 100], Card: {color: "#f00"}, Button: {onClick: Ping}}
            """).Find("Button")!;
        // The button's edge lies 100 from the middle. Red at 102 therefore means that it has
        // grown, and white at 97 that it has shrunk.
        var (justOutside, justInside) = (Middle + new Vector2(102, 0), Middle + new Vector2(97, 0));
        Input.Move(Middle);
        Play(0.5f);
        Assert.Equal(SKColors.Red, ColourAt(justOutside));

        Input.Press(Middle);
        Play(0.5f);
        Assert.Equal(SKColors.White, ColourAt(justInside));

        // The button is hidden while pressed, so it does not see the release or the pointer
        // leaving. It must still be back at its plain size once shown, with 97 red and 102 white.
        button.Active = false;
        Input.Release(Middle);
        Input.Move(Middle + new Vector2(0, 400));
        Play(0.1f);
        button.Active = true;
        Play(0.5f);
        Assert.Equal((SKColors.White, SKColors.Red), (ColourAt(justOutside), ColourAt(justInside)));
    }

    [Fact]
    public void AButtonsSoundObeysTheMute()
    {
        var source = Given("AudioSource: {governsCues: true}").Need<AudioSource>();
        Given(ButtonScreen);
        Tap(Middle);
        source.Muted = true;
        Tap(Middle);
        // Both taps click, but only the first is heard, as the source that governs such sounds was
        // muted before the second.
        Assert.Equal(["Sounds/Beep"], Headless.SoundsHeard);
    }

    [Fact]
    public void OneToggleOfAGroupIsOn()
    {
        var toggles = Given("""
            Canvas: {}
            children:
              Left: {at: [-200, 0], size: 100, Toggle: {group: .., isOn: true}}
              Right: {size: 100, Toggle: {group: ..}}
            """).AllBelow<Toggle>().ToList();
        // Middle lies on Right alone, as Left ends 150 short of it. The second tap must not switch
        // Right off, which would leave the group with none on.
        Tap(Middle);
        Tap(Middle);
        Assert.Equal([false, true], toggles.Select(toggle => toggle.IsOn));
    }

    [Fact]
    public void AListFollowsADragWithoutClickingAndSpringsBack()
    {
        var (probe, list) = GivenList();
        // The pointer rests before it is released, so that the list is not left gliding. The range
        // allows for a part of the drag not being followed.
        Drag(Middle, Middle + new Vector2(0, 200), lingering: true);
        Assert.InRange(list.Scrolled, 150, 220);
        Assert.Equal(0, probe.Count("ping"));

        Drag(Middle, Middle - new Vector2(0, 900));
        // The list was pulled back beyond its start, and a negative stretch is that overshoot,
        // which must be gone two seconds later.
        Assert.True(list.Stretch < 0);
        Play(2);
        Assert.Equal(0, list.Scrolled);

        Input.Move(Middle);
        // The wheel is turned much further than the list is long, so it must stop at its end: four
        // rows of 500 less a window of 600 is 1400.
        Input.TurnWheel(-40);
        Play(3);
        Assert.Equal((1400, 1400), (list.Scrolled, list.Range));
    }

    [Fact]
    public void RowsOutsideAListsWindowAreNeitherSeenNorPressed()
    {
        var (probe, _) = GivenList();
        // The window ends 300 below the middle. The second row runs from 200 to 700 below it, so
        // this point lies on a row that is cut off there.
        var below = Middle - new Vector2(0, 350);
        Tap(below);
        Assert.Equal((0, SKColors.White), (probe.Count("ping"), ColourAt(below)));
        Tap(Middle);
        Assert.Equal((1, SKColors.Red), (probe.Count("ping"), ColourAt(Middle)));
    }

    [Fact]
    public void AFieldTakesTypingCompositionAndPasteUpToItsLength()
    {
        var screen = Given(FieldScreen);
        var field = screen.GetBelow<InputField>()!;
        // The field has no focus yet, so these letters must go nowhere.
        Input.Type("lost");
        Tap(Middle);
        Input.Type("a🌸b");
        Input.PressKey(EditKey.Left);
        // The cursor stands before the b, and one step back must remove the whole flower, which
        // takes two chars in a .NET string.
        Input.PressKey(EditKey.Backspace);
        Input.Compose("ni");
        Step();
        // Text being composed shows in the label at the cursor, but is not part of the value yet.
        Assert.Equal(("ab", "anib"), (field.Value, field.Label.Value));

        Input.Type("你");
        // Three of the eight characters are taken, so five fit. The line break becomes one space
        // and the tab is dropped, which leaves "x yan" to go in before the b.
        Headless.Clipboard = "x\r\ny\tand far too much";
        Input.PressKey(EditKey.Paste);
        Input.PressKey(EditKey.Enter);
        Assert.Equal("a你x yanb", screen.Need<Probe>().Seen[^1]);
        Assert.False(field.HasFocus);
    }

    [Fact]
    public void DebugKeysStayOutWhileAFieldHasTheFocus()
    {
        Given(FieldScreen);
        bool KeyArrives()
        {
            // A small letter is pressed and a capital asked for, so the two must count as the same
            // key.
            Input.PressKey('n');
            Step();
            return Input.KeyPressed('N');
        }

        Tap(Middle);
        Assert.False(KeyArrives());
        // The screen's bottom left corner is outside the field, so this tap takes the focus away.
        Tap(Vector2.One);
        Assert.True(KeyArrives());
    }

    [Fact]
    public void AGridWrapsItsShownChildrenAndTakesTheirHeight()
    {
        var grid = Given("""
            Canvas: {}
            children:
              Grid:
                anchor: top-left
                pivot: top-left
                size: [250, 0]
                Layout: {flow: grid, spacing: 10, padding: 20, fit: true}
                children: {A: {size: 100}, Hidden: {size: 100, active: false}, B: {size: 100}, C: {size: 100}}
            """).Find("Grid")!;
        // The width less its padding is 210, which holds two cells of 100 and a gap of 10. Three
        // shown cells make two rows, and 20 + 100 + 10 + 100 + 20 gives 250.
        Assert.Equal(250, grid.Box!.Height);
        // The first centre is 20 + 50 = 70 from the left and from the top at 1920. The next column
        // and the next row are 110 further on, and the hidden child leaves no gap.
        Assert.Equal([new(70, 1850), new(180, 1850), new(70, 1740)], grid.Children.Where(cell => cell.Active).Select(cell => cell.Box!.WorldArea.Centre));
    }

    [Theory]
    [InlineData("Congratulations on a wonderful makeover", false)]
    [InlineData("恭喜你完成了一次非常精彩的化妆体验", false)]
    [InlineData("Far more words than so small a box could ever hold, however much they shrink, and then as many again, and again, and once more", true)]
    public void TextShrinksToItsBoxUpToAPoint(string words, bool overflows)
    {
        var text = Given("{Canvas: {}, children: {Label: {size: [300, 60], Text: {size: 50}}}}").GetBelow<Text>()!;
        text.Value = words;
        // True only when shrinking was not enough: the first two texts must fit by getting
        // smaller, and the third is too long even so.
        Assert.Equal(overflows, text.Overflows);
    }

    [Fact]
    public void AScreenAtRestAllocatesNothing()
    {
        GivenList();
        Given(FieldScreen).GetBelow<InputField>()!.Value = "words";
        // This canvas discards what is drawn, so that the measurement is about the engine's own
        // work.
        using var canvas = new SKNoDrawCanvas(1080, 1920);
        long BytesOfAFrame(int frame)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Step();
            World.Current.Draw(canvas);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The least of ten frames counts, because early ones may allocate once for things that are
        // kept. One frame that allocates nothing is enough.
        Assert.Equal(0, Enumerable.Range(0, 10).Min(BytesOfAFrame));
    }

    /// <summary>
    /// The first row begins at the window's top and covers Middle. The four rows share one
    /// definition through the YAML anchor, so a press on any of them counts as the same ping.
    /// </summary>
    private (Probe Probe, ScrollView List) GivenList()
    {
        var screen = Given("""
            Canvas: {}
            Probe: {}
            children:
              List:
                size: [400, 600]
                ScrollView: {content: Rows}
                children:
                  Rows:
                    size: [400, 0]
                    Layout: {flow: column, fit: true}
                    children:
                      A: &row {size: [400, 500], Card: {color: "#f00"}, Button: {onClick: Ping}}
                      B: *row
                      C: *row
                      D: *row
            """);
        return (screen.Need<Probe>(), screen.GetBelow<ScrollView>()!);
    }

    /// <summary>
    /// Press and release fall between two frames, so a click has to be noticed even if no frame saw
    /// the pointer down.
    /// </summary>
    private void Tap(Vector2 point)
    {
        Input.Press(point);
        Input.Release(point);
        Play(0.1f);
    }

    private void Drag(Vector2 from, Vector2 to, bool lingering = false)
    {
        const int Frames = 20;
        Input.Press(from);
        // The loop includes both ends: 21 moves, from the starting point to exactly the target,
        // with a frame after each.
        for (var frame = 0; frame <= Frames; frame++)
        {
            Input.Move(Vector2.Lerp(from, to, (float)frame / Frames));
            Step();
        }
        // Play(0) runs no frame, so without lingering the release follows the last movement
        // directly.
        Play(lingering ? 0.3f : 0);
        Input.Release(to);
        Step();
    }
}
