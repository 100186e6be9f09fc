/*
 * Drives a ScrollView and a RecyclingList with queued pointer and wheel input, then checks
 * positions, clicks and the rows on show. The constructor makes a fresh vertical view for each
 * test case, and Drag feeds it one movement a frame, so that the view sees a speed as well as a
 * distance.
 */
namespace Quorvane.Plankwise.Tests;

public sealed class ScrollTests : EngineTest
{
    private readonly ScrollView view;

    public ScrollTests()
    {
        var viewport = Root.Child("viewport").Sized(400);
        // Content of 2000 in a viewport of 400 lets Position run from 0 to 1600, the ends that the
        // tests below expect.
        view = viewport.Add(new ScrollView(viewport.Child("content").Sized(0, 2000)));
    }

    [Fact]
    public void A_drag_takes_over_from_a_button_and_a_tap_does_not()
    {
        AddButton(view.Content, "row").Owner.Anchored(Anchor.Top).At(0, -200);

        // Eight pixels in all still count as a tap, so the button clicks and the view stays put.
        // The 45 pixels of the next drag scroll instead, and the button must stay silent.
        Drag(perFrame: 2, frames: 4);
        AssertNotes("row");
        Assert.Equal(0, view.Position);

        Drag(perFrame: 5, frames: 9);
        AssertNotes("");
        Assert.InRange(view.Position, 30, 45);
    }

    [Fact]
    public void A_fling_coasts_until_a_tap_stops_it_and_only_the_next_tap_clicks()
    {
        AddButton(view.Content, "row").Owner.Stretched();
        Drag(perFrame: 20, frames: 8);
        var released = view.Position;
        Step(10);
        Assert.True(view.Position > released + 100);

        // This tap lands on a button that fills the content, yet may only stop the coasting. The
        // second of waiting shows that no speed is left over.
        Tap(0, 0);
        var stopped = view.Position;
        Pass(1);
        Assert.Equal(stopped, view.Position);
        AssertNotes("");

        Tap(0, 0);
        AssertNotes("row");
    }

    [Theory]
    [InlineData(0, -30, 0)]
    [InlineData(1600, 30, 1600)]
    public void An_end_gives_way_reluctantly_and_springs_back(float start, float perFrame, float end)
    {
        view.Position = start;

        Drag(perFrame, frames: 10);
        // The pointer goes 300 pixels past the end, but the content follows by roughly half of
        // that at most.
        Assert.InRange(Math.Abs(view.Position - end), 50, 160);

        Pass(1.5f);
        Assert.Equal(end, view.Position);
    }

    [Theory]
    [InlineData(-2, 220)]
    [InlineData(-50, 1600)]
    [InlineData(3, 0)]
    public void The_wheel_glides_and_stops_at_the_ends(float notches, float position)
    {
        App.InputQueue.Wheel(Pixel(0, 0), notches);
        Pass(1.5f);

        // Two notches give 220, so one is worth 110. Fifty would give 5500 and are held at 1600,
        // and notches the other way stay at 0.
        Assert.Equal(position, view.Position);
    }

    [Fact]
    public void A_horizontal_view_moves_its_content_to_the_left()
    {
        var viewport = Root.Child("strip").Sized(400, 100);
        var strip = viewport.Add(new ScrollView(viewport.Child("content").Sized(1000, 0), Axis.Horizontal));

        strip.Position = float.MaxValue;

        // The position is held at 1000 - 400 = 600, where the right edges of content and viewport
        // meet.
        AssertNear(viewport.Transform.WorldRect.Max, strip.Content.Transform.WorldRect.Max);
    }

    [Fact]
    public void A_list_shows_the_right_rows_with_few_objects_and_follows_its_count()
    {
        var (header, entry) = (Kind("header", 50), Kind("entry", 100));
        var list = view.Owner.Add(new RecyclingList(view, index => index == 0 ? header : entry));

        list.Count = 1000;
        Assert.Equal("header0 entry1 entry2 entry3 entry4", Shown());

        view.Position = 50_000;
        Step();
        // Entry n starts at 50 + 100 * (n - 1), so entry 500 covers 49,950 to 50,050 and entry 504
        // reaches past the lower edge at 50,400. Entry 502 is centred on 50,200, the middle of the
        // viewport.
        Assert.Equal("entry500 entry501 entry502 entry503 entry504", Shown());
        AssertNear(Vector2.Zero, view.Content.FindChild("entry502")!.Transform.Position);
        // Five entries are in use, and the header waits inactive for its next turn. This is why
        // Shown leaves out inactive children.
        Assert.Equal(6, view.Content.Children.Count);

        list.Count = 2;
        Assert.Equal("header0 entry1", Shown());

        list.Count = 0;
        Assert.Equal("", Shown());

        static RowKind Kind(string name, float height) =>
            new(height, () => new SceneObject(name).Sized(400, height), (row, index) => row.Name = name + index);

        string Shown() =>
            string.Join(' ', view.Content.Children.Where(row => row.Active).OrderBy(row => -row.Transform.Offset.Y).Select(Name));

        static string Name(SceneObject row) => row.Name;
    }

    private void Drag(float perFrame, int frames)
    {
        App.InputQueue.PointerDown(Pixel(0, 0));
        for (var frame = 1; frame <= frames; frame++)
        {
            App.InputQueue.PointerMove(Pixel(0, perFrame * frame));
            Step();
        }

        App.InputQueue.PointerUp(Pixel(0, perFrame * frames));
        Step();
    }
}
