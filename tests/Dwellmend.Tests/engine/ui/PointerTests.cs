/*
 * Checks how pointer input reaches elements: clicks, drags, scrolling, tabs and sliders. Tests
 * queue input through UiStage, which turns canvas units into screen pixels and steps a frame for
 * each event, or through Input itself when the frames matter. The canvas is 1080 by 1920, so a
 * widget shown without an anchor is centred on 540, 960 and a default block spans 440 to 640
 * across. Surface writes down the events it hears, and UiProbe tells whether a click would arrive.
 */
using static Dwellmend.Content.Widgets;
using static Dwellmend.Tests.UiStage;

namespace Dwellmend.Tests;

public class PointerTests
{
    [Fact]
    public void Instant_clicks_all_arrive_and_each_is_held_for_one_update() => Isolated.Run(() =>
    {
        var surface = new Surface();
        Show(Sheet("Surface").Having(surface));
        for (var click = 0; click < 2; click++)
        {
            Input.Press(new(100, 100));
            Input.Release(new(100, 100));
        }

        // Both clicks are queued before any frame runs. One event is taken per update, so four
        // updates are needed, and a press is seen by OnUpdate before its release comes.
        Frames.Step(4);

        Assert.Equal("down held up down held up", string.Join(' ', surface.Heard));
    });

    [Fact]
    public void A_drag_begins_past_a_threshold_and_stays_with_the_element_that_it_began_on() => Isolated.Run(() =>
    {
        var (surface, clicks) = (new Surface(), 0);
        Show(Sheet("Surface").Having(surface), Block().OnClick(() => clicks++));

        Press(100, 960);
        Move(104, 960);
        Move(540, 960);
        Release(540, 960);

        // The move to 104 stays below the threshold and is not heard. The next covers 436 canvas
        // units, which is 218 pixels in a window half the canvas's size; a delta counts from the
        // last move, not from the press.
        Assert.Equal(["down", "begin", "drag 218", "up", "end"], surface.Heard.Where(heard => heard != "held"));
        // The pointer is let go over the block, but the press belonged to the surface.
        Assert.Equal(0, clicks);
    });

    [Theory]
    [InlineData("nothing in the way", true)]
    [InlineData("covered", false)]
    [InlineData("covered by a picture that does not catch", true)]
    [InlineData("covered by a group that lets through", true)]
    [InlineData("covered but lifted", true)]
    [InlineData("not interactable", false)]
    [InlineData("in a disabled group", false)]
    [InlineData("clipped away", false)]
    [InlineData("scaled to nothing", false)]
    public void The_probe_and_a_real_click_agree_on_what_reaches_a_button(string situation, bool reached) => Isolated.Run(() =>
    {
        var clicks = 0;
        var button = Block().OnClick(() => clicks++).With(Block(50, 50).Solid());
        // The button's centre lies 300 to the right of the holder's, at 840, 960. That is wholly
        // outside the holder's 100 by 100, which is why a mask on the holder hides it.
        var holder = Box(100, 100, button.CenteredAt(Anchor.Center, 300));
        var cover = Dimmer();
        cover.SetActive(situation.StartsWith("covered"));
        // The cover is shown after the holder and so lies above it, unless a case lifts the holder
        // with a canvas of its own.
        Show(holder, cover);
        switch (situation)
        {
            case "covered by a picture that does not catch": cover.Require<Image>().CatchesPointer = false; break;
            case "covered by a group that lets through": cover.Add(new UiGroup { BlocksPointer = false }); break;
            case "covered but lifted": holder.Add(new Canvas { OverrideSorting = true, SortingOrder = 1 }); break;
            case "not interactable": button.Require<Button>().Interactable = false; break;
            case "in a disabled group": holder.Add(new UiGroup { Interactable = false }); break;
            case "clipped away": holder.Add(new ClipMask()); break;
            case "scaled to nothing": button.Transform.LocalScale = Vector3.Zero; break;
        }

        Click(840, 960);

        // The click has already been made when the probe is asked, so both answers come from the
        // same state of the scene.
        Assert.Equal((reached, reached ? 1 : 0), (UiProbe.CanClick(button), clicks));
    });

    [Fact]
    public void A_press_that_slides_off_is_no_click_at_any_window_size() => Isolated.Run(() =>
    {
        var clicks = 0;
        Show(Block().OnClick(() => clicks++));
        Screen.Resize(1440, 2560);

        // The block's right edge is at 640. Moving 20 units across it loses the click, while the
        // later 180 units that stay inside keep it, so it is the place of release that counts and
        // not the distance.
        Press(630, 960);
        Release(650, 960);
        Assert.Equal(0, clicks);

        Press(630, 960);
        Release(450, 960);
        Assert.Equal(1, clicks);
    });

    [Fact]
    public void Dragging_a_list_takes_the_press_from_its_rows_and_it_comes_to_rest_within_its_ends() => Isolated.Run(() =>
    {
        var clicks = 0;
        var rows = Enumerable.Range(0, 10).Select(_ => Block().OnClick(() => clicks++));
        Show(ScrollList(Column(0, [.. rows])).Sized(400, 600).Out(out ScrollArea list));

        Press(540, 800);
        Move(540, 900);
        // The list follows the finger one to one: dragged 100 upwards, it is scrolled on by 100.
        Assert.Equal(100, list.Offset, 0.01f);
        Release(540, 900);
        Frames.Until(() => !list.IsScrolling);
        // After release the list glides on by itself. Ten rows of 200 in a view of 600 leave 2000
        // - 600 = 1400 to scroll, which is the upper end.
        Assert.InRange(list.Offset, 150, 1400);
        Assert.Equal(0, clicks);

        Input.Scroll(-100);
        Frames.Pass(1);
        Assert.Equal((1400, 1), (list.Offset, list.NormalizedPosition));

        list.NormalizedPosition = 0;
        Press(540, 1200);
        Move(540, 900);
        // At the top a drag may pull the list past its end; once released it must be back at
        // exactly 0 within the time passed below.
        Assert.True(list.Offset < 0);
        Release(540, 900);
        Frames.Pass(2);
        Assert.Equal(0, list.Offset);

        Click(540, 960);
        Assert.Equal(1, clicks);
    });

    [Fact]
    public void A_strip_wider_than_the_view_brings_any_item_into_reach() => Isolated.Run(() =>
    {
        SceneObject[] items = [.. Enumerable.Range(0, 12).Select(_ => Block().OnClick(null))];
        Show(ScrollStrip(Row(items)).Sized(900, 220).Out(out ScrollArea strip));
        Assert.False(UiProbe.CanClick(items[^1]));

        strip.Reveal(items[^1].Rect);
        Frames.Until(() => !strip.IsScrolling);

        // The view is 900 wide and spans 90 to 990, so the last item ends flush with its right
        // edge.
        AssertAt(new(790, 860, 200, 200), items[^1]);
        Assert.False(UiProbe.CanClick(items[0]));
    });

    [Fact]
    public void One_tab_is_always_on_and_a_slider_follows_the_pointer() => Isolated.Run(() =>
    {
        var (first, second) = (Tab("A", on: true), Tab("B"));
        Show(Tabs(first, second).At(Anchor.Top).Out(out ToggleGroup tabs), SliderBar(400).Out(out Slider slider));

        Click(second);
        // Clicking the tab that is already on must not turn it off, or none would be on.
        Click(second);
        Assert.Same(second, tabs.ActiveToggle?.SceneObject);
        Assert.False(first.Require<Toggle>().IsOn);

        Press(440, 960);
        // The bar spans 340 to 740, so 440 is (440 - 340) / 400 = 0.25. The move that follows is
        // far off the bar; the slider keeps the pointer and stops at its end, 740.
        Assert.Equal(0.25f, slider.Value, 0.001f);
        Move(1000, 100);
        Assert.Equal((1, 740), (slider.Fill!.FillAmount, slider.Handle!.Position.X));
    });

    /// <summary>
    /// Records pointer events in the order of arrival. "held" comes from the update and not from an
    /// event, so it shows whether the button was still down once that frame's input had been
    /// handled.
    /// </summary>
    sealed class Surface : Component, IPointerDownHandler, IPointerUpHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public List<string> Heard { get; } = [];

        public void OnPointerDown(PointerEvent e) => Heard.Add("down");
        public void OnPointerUp(PointerEvent e) => Heard.Add("up");
        public void OnBeginDrag(PointerEvent e) => Heard.Add("begin");
        public void OnDrag(PointerEvent e) => Heard.Add($"drag {e.Delta.X}");
        public void OnEndDrag(PointerEvent e) => Heard.Add("end");

        protected override void OnUpdate()
        {
            if (Input.IsPointerDown)
                Heard.Add("held");
        }
    }
}
