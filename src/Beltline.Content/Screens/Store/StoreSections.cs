/*
 * Maps a store layout to a pair of factories, one for the section and one for a row of products in
 * it. Most of the work is choosing: For returns the container, and its lambdas build nothing until
 * they are called. Stacked puts rows under each other, Paged puts them side by side behind a
 * clipper, and both get their heading from Section.
 */
using VelmoraModule.DailyMission;
using VelmoraPurchaseSystem;
using static Beltline.Content.Widgets;

namespace Beltline.Content;

/// <summary>The section and the row for each layout of the store.</summary>
static class StoreSections
{
    /// <summary>
    /// Both switches must agree on a layout: Product_1xN needs the paged section together with
    /// full-width pages. A layout without a case of its own gets a stacked section with one wide
    /// card to a row.
    /// </summary>
    public static SectionContainer For(SectionProductTemplate layout) => new()
    {
        sectionProductTemplate = layout,
        sectionPrefab = new("Section", () => layout switch
        {
            SectionProductTemplate.Product_1xN => Paged(),
            SectionProductTemplate.DailyMission_1 =>
                Stacked(out var label, out var rows).With(new DailyMissionSection { sectionLabel = label, contentTR = rows }),
            _ => Stacked(out var label, out var rows).With(new SectionController { sectionLabel = label, contentTR = rows }),
        }),
        productBasePrefab = new("Row", () => layout switch
        {
            SectionProductTemplate.Product_1xN => StoreRows.Page(),
            SectionProductTemplate.Product_2xN => StoreRows.Pair(),
            SectionProductTemplate.Product_3xN => StoreRows.Of(StoreButtonType.Medium, 3),
            SectionProductTemplate.Product_4xN => StoreRows.Of(StoreButtonType.Small, 4),
            SectionProductTemplate.DailyMission_1 => StoreRows.Week(),
            SectionProductTemplate.Product_2WidexN => StoreRows.Of(StoreButtonType.Large, 2),
            _ => StoreRows.Of(StoreButtonType.CustomFullView, 1),
        }),
    };

    static SceneObject Stacked(out Label label, out RectTransform rows) =>
        Section(out label, Column().Named("Rows").Spaced(CardShape.Gap).Its(out rows));

    static SceneObject Paged()
    {
        // No spacing, because a page is already as wide as the view; with a gap, later pages would
        // drift out of line.
        var pages = Row().Named("Pages").Spaced(0).Docked(Anchor.Left);
        // The height leaves one gap above and one below the card: 380 + 2 * 16 = 412.
        var view = Box(
            "View",
            new Clipper(),
            pages,
            Arrow("Previous", Anchor.Left, 1).Its(out Button previous),
            Arrow("Next", Anchor.Right, -1).Its(out Button next))
            .Sized(Theme.ListWidth, CardShape.Of(StoreButtonType.FullView).Height + 2 * CardShape.Gap);
        var pager = new ScrollPanel
        {
            contentTR = pages.RectTransform,
            nextButton = next,
            previousButton = previous,
            canScroll = true,
        };
        // The section and the pager share the same pages. The pager is initialized through the
        // section's callback and not here, where the row is still empty.
        return Section(out var label, view.With(pager)).With(new FullviewSectionController
        {
            sectionLabel = label,
            contentTR = pages.RectTransform,
            onSectionInitialized = pager.Initialize,
        });
    }

    /// <summary>
    /// Only the sign of inwards counts: 1 leaves the back arrow as it is, and -1 turns it by 180
    /// degrees to point the other way.
    /// </summary>
    static SceneObject Arrow(string name, Vector2 side, float inwards) =>
        Picture(Sprites.Cream.Disc, 88).Named(name).Docked(side)
            .With(new Button(), Picture(Sprites.BackArrow, 52).Moved(0, 3).Turned(0, 0, inwards > 0 ? 0 : 180));

    static SceneObject Section(out Label label, SceneObject content) =>
        Column(Counter("", width: Theme.PopupContentWidth).Named("Heading").Its(out label), content).Spaced(CardShape.Gap + 4);
}
