/*
 * Checks which interface element the pointer reaches and what clicks, drags and the wheel then do.
 * The host plays taps and drags at screen positions around Middle, and buttons made by Key add
 * their names to the shared clicks list, so the list shows who was clicked and in what order.
 */
using Beltline.Content;
using static Beltline.Content.Widgets;

namespace Beltline.Tests;

public sealed class PointerRouterTests : UITest
{
    readonly List<string> clicks = [];

    [Fact]
    public void The_highest_order_wins_and_then_the_later_sibling()
    {
        var front = UIStage.Layer(ScreenOrder.Shop, Key("first"), Key("second"));
        Show(front, UIStage.Layer(ScreenOrder.Hud, Key("behind")));
        List<Graphic> hits = [];

        PointerRouter.AllAt(Middle, hits);
        Host.Tap(Middle);
        front.Get<Canvas>().TakesTouches = false;
        Host.Tap(Middle);
        Host.Tap(Vector2.One);

        // Topmost first: the Shop layer beats the Hud although it was shown earlier, and within a
        // layer the later sibling lies in front.
        Assert.Equal(["second", "first", "behind"], hits.Select(hit => hit.Object.Name));
        Assert.Equal(["second", "behind"], clicks);
        Assert.False(PointerRouter.IsOverUI);
    }

    [Theory]
    [InlineData(true, true, "front")]
    [InlineData(false, true, null)]
    [InlineData(true, false, "behind")]
    public void A_group_locks_its_buttons_or_lets_the_pointer_through(bool interactable, bool takesTouches, string? clicked)
    {
        var group = new CanvasGroup { Interactable = interactable, TakesTouches = takesTouches };
        Show(Key("behind"), Box("Group", group, Key("front")));
        Host.Tap(Middle);
        // A locked group still stops the pointer, so nothing is clicked, not even the button
        // behind. SingleOrDefault would throw if both were.
        Assert.Equal(clicked, clicks.SingleOrDefault());
    }

    [Fact]
    public void Nothing_is_hit_behind_a_curtain_or_scaled_to_nothing()
    {
        Show(
            UIStage.Layer(ScreenOrder.Hud, Key("behind")),
            UIStage.Layer(ScreenOrder.StateMap, UIStage.Curtain(ScreenOrder.StateMap), Key("shrunk").Scaled(0)));
        Assert.Null(PointerRouter.TopmostAt(Middle));
    }

    [Fact]
    public void A_button_works_under_a_suspension_but_not_when_released_elsewhere()
    {
        Show(Key("key"));
        Suspension.Begin(_ => { });

        Host.Drag(Middle, Middle + new Vector2(400, 0));
        Assert.Empty(clicks);
        // 100 still ends on the button, so the movement alone does not cancel the click.
        Host.Drag(Middle, Middle + new Vector2(100, 0));
        Assert.Single(clicks);
    }

    [Fact]
    public void A_list_scrolls_while_paused_without_clicking_its_rows()
    {
        Show(ScrollList(out var list, 600, 600, Enumerable.Range(0, 20).Select(row => Key($"{row}"))));
        GameTime.Scale = 0;

        // 400 below the middle lies outside the view, which reaches 300, so a row hidden there
        // must not react.
        Host.Tap(Middle - new Vector2(0, 400));
        Host.Drag(Middle, Middle + new Vector2(0, 250));
        var released = list.VerticalPosition;
        Host.Run(2);
        Assert.Empty(clicks);
        Assert.InRange(released, 0.85f, 0.95f);
        // The position falls towards 0 at the last row, and the fling runs on although game time
        // stands still.
        Assert.True(list.VerticalPosition < released - 0.05f, "A fling carries on.");

        Pointer.ReportMove(Middle);
        Pointer.ReportWheel(-100);
        Host.RunFrames();
        // Pulls past the end; the list has to settle back at 0.
        Host.Drag(Middle, Middle + new Vector2(0, 250));
        Host.Run(2);
        Assert.Equal(0, list.VerticalPosition, 3);

        Host.Tap(Middle - new Vector2(0, 220));
        Assert.Equal(["19"], clicks);
    }

    [Fact]
    public void A_slider_follows_the_pointer_and_stops_at_its_end()
    {
        Show(Slider(out var slider, 400));

        Host.Tap(Middle - new Vector2(100, 0));
        // The slider is 400 wide, so 100 left of its middle is 100 / 400.
        Assert.Equal(0.25f, slider.Value, 2);
        // Ends beyond the slider and above it: the drag keeps hold of it and the value stops at 1.
        Host.Drag(Middle, Middle + new Vector2(500, 300));
        Assert.Equal((1, 1), (slider.Value, slider.fill!.FillAmount));
    }

    SceneObject Key(string name) => Button(name, Theme.Plain).OnClick(() => clicks.Add(name));
}
