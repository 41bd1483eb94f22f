/*
 * Checks the sizes and positions that layout groups give their children, that a tweened child is
 * left where it is, and that an idle screen causes no garbage. Layout follows a change in the next
 * frame, so the tests run frames before they measure again.
 */
using Beltline.Content;
using static Beltline.Content.Widgets;

namespace Beltline.Tests;

public sealed class LayoutTests : UITest
{
    [Fact]
    public void Nested_groups_fit_their_active_children()
    {
        SceneObject[] cells = [.. Enumerable.Range(0, 3).Select(_ => Box("Cell").Sized(100, 50))];
        var grid = Grid(2, cells).Spaced(10);
        var column = Column(Box("Head").Sized(300, 40), grid, Box("Badge").Sized(999).Floating()).Spaced(20).Padded(new(5));
        Show(column);

        // Width is 300 + 2 * 5; height is 40 + 20 + a grid of 110 + 2 * 5. The floating badge
        // counts for neither.
        Assert.Equal(new Vector2(310, 180), column.RectTransform.Size);
        Assert.Equal([new(-55, 30), new(55, 30), new(-55, -30)], cells.Select(cell => cell.RectTransform.AnchoredPosition));

        cells[0].SetActive(false);
        Host.RunFrames();
        // Two cells fill one row, so the grid shrinks from 110 to 50.
        Assert.Equal(new Vector2(310, 120), column.RectTransform.Size);
        Assert.Equal(new Vector2(0, -30), grid.RectTransform.AnchoredPosition);
    }

    [Fact]
    public void A_row_follows_its_text_but_leaves_a_tweened_child_alone()
    {
        var tag = PriceTag("5").Its(out Label amount);
        Show(tag);
        var narrow = tag.RectTransform.Size.X;

        amount.RectTransform.MoveAnchoredYTo(40, 0.1f);
        Host.Run(0.3);
        Assert.Equal(40, amount.RectTransform.AnchoredPosition.Y);

        amount.Text = "5555";
        Host.RunFrames();
        Assert.True(tag.RectTransform.Size.X > narrow + 60);
    }

    [Fact]
    public void An_idle_screen_allocates_nothing()
    {
        Show(Column(Button("GO", Theme.Video), ScrollList(out _, 400, 100, PriceTag("1"), PriceTag("2"), PriceTag("3"))));
        var picture = new DrawList();
        Pointer.ReportMove(Middle);

        void Frames()
        {
            for (var i = 0; i < 50; i++)
            {
                Host.RunFrames();
                picture.Capture();
                // Makes sure that the pointer really rests on the interface, so that hit testing
                // is part of what is measured.
                Assert.True(PointerRouter.IsOverUI);
            }
        }

        // A first round lets caches fill before the second is measured.
        Frames();
        Assert.Equal(0, Garbage.Of(Frames));
    }
}
