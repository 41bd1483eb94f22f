/*
 * Shows one week of daily entries: the base class stores the list, Initialize cuts it into sevens,
 * and CreateProducts makes buttons for the first week with an entry dated today.
 */
namespace VelmoraModule.DailyMission;

/// <summary>The week of daily products that today belongs to.</summary>
public sealed class DailyMissionSection : SectionBase
{
    const int DaysInWeek = 7;

    /// <summary>The whole weeks by their number, from 1.</summary>
    readonly SortedDictionary<int, List<SeperatedSectionProducts>> weekFunnel = [];

    public override void Initialize(
        StoreManager store, SectionContainer sectionData, SectionColor? sectionColor, List<SeperatedSectionProducts> products,
        Action? onComplete)
    {
        base.Initialize(store, sectionData, sectionColor, products, onComplete);
        while (sectionProducts.Count >= DaysInWeek)
        {
            weekFunnel[weekFunnel.Count + 1] = sectionProducts[..DaysInWeek];
            sectionProducts.RemoveRange(0, DaysInWeek);
        }

        // With no such week, the entries left over are used. From 28 entries that is an empty
        // list, so CreateProducts hides the section; 30 would leave two.
        sectionProducts = weekFunnel.Values.FirstOrDefault(week => week.Any(IsForToday)) ?? sectionProducts;
        CreateProducts(onComplete, static (asset, place) => (asset as DailyProductScriptable)?.DayIndex = place + 1);
    }

    static bool IsForToday(SeperatedSectionProducts entry) =>
        entry is SeperatedSectionDailyProduct day && day.date.Date == StoreManager.Today;
}
