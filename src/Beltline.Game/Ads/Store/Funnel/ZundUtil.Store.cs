/*
 * Turns the funnel text into the sections that the store is built from. FillSectionFunnel cuts the
 * text at ";", ReadSection takes each part's heading, layout and entries, and SeperateProducts
 * makes the products. Ordinary entries are made at once by ReadProduct, while those of a
 * DailyMission_1 section are dated from a run of days whose start is kept through PrefManager. The
 * characters that divide the text cannot be part of a product name.
 */
namespace Beltline.Framework;

// The store's funnel: sections such as "NAME.colour-PT.2->[IGM_Name,RW_Name(3)]", separated by ";".
public static partial class ZundUtil
{
    public const string STORE_SECTION_FUNNEL = $"DAILY GIFTS.LightGreen-DM.1->[{Week},{Week},{Week},{Week}]";

    /// <summary>
    /// Seven entries make a week, the number that DailyMissionSection cuts off at a time, so the
    /// four copies above give 28 days.
    /// </summary>
    const string Week = "DM_Product 1,DM_Product 2,DM_Product 3,DM_Product 4,DM_Product 5,DM_Product 6,DM_Product 7";

    public static void FillSectionFunnel(string key, out List<SectionFunnel> sectionFunnel) =>
        sectionFunnel = [.. key.Split(';', StringSplitOptions.RemoveEmptyEntries).Select(ReadSection)];

    /// <summary>The entries of one section. Those of a daily section arrive with the network time, which dates them.</summary>
    public static List<SeperatedSectionProducts> SeperateProducts(string key, SectionProductTemplate template)
    {
        // Once the brackets and the arrow are gone, "RW_Name(3)" becomes "RW" and "Name(3)". A
        // piece without "_" is dropped, so empty text gives an empty list.
        var entries = key.Replace("[", "").Replace("]", "").Replace(">", "").Split(',')
            .Select(entry => entry.Split('_')).Where(pieces => pieces.Length > 1).ToList();
        if (template != SectionProductTemplate.DailyMission_1)
            return entries.ConvertAll(pieces => ReadProduct(pieces[0], pieces[1]));

        // The callback fills the very list that is returned, so callers must keep that reference;
        // a copy taken before the time arrives stays empty.
        List<SeperatedSectionProducts> days = [];
        VelmoraNetworkConnection.GetInternetTime((_, time) =>
        {
            var start = StartOfRun(WallClock.ToLocal(time), entries.Count);
            days.AddRange(entries.Select((pieces, day) => new SeperatedSectionDailyProduct
            {
                purchasableItemType = PurchaseType.Daily_Products,
                productName = pieces[1],
                date = DaysAfter(start, day),
            }));
        });
        return days;
    }

    public static SeperatedSectionProducts? CreateSeperatedProduct(PurchaseType type, string productName) => type switch
    {
        PurchaseType.RW_Products => new SeperatedSectionRWProduct { purchasableItemType = type, productName = productName },
        PurchaseType.Daily_Products => new SeperatedSectionDailyProduct { purchasableItemType = type, productName = productName },
        _ when Enum.IsDefined(type) => new SeperatedSectionProducts { purchasableItemType = type, productName = productName },
        _ => null,
    };

    static SectionFunnel ReadSection(string text)
    {
        var pieces = text.Split('-');
        var heading = pieces[0].Split('.');
        // "PT.2" has no case of its own: like a missing or unknown code, it ends up as
        // Product_2xN.
        var template = pieces.ElementAtOrDefault(1) switch
        {
            "PT.1" => SectionProductTemplate.Product_1xN,
            "PT.3" => SectionProductTemplate.Product_3xN,
            "PT.4" => SectionProductTemplate.Product_4xN,
            "DM.1" => SectionProductTemplate.DailyMission_1,
            "PT.2W" or "PT.2w" => SectionProductTemplate.Product_2WidexN,
            "PT.C1" => SectionProductTemplate.Product_1xNCustom,
            _ => SectionProductTemplate.Product_2xN,
        };
        // A colour that is missing or matches no name becomes the default value of Colors, not an
        // error.
        return new()
        {
            sectionProductTemplate = template,
            sectionColor = Array.Find(Enum.GetValues<Colors>(), color => color.ToString().IsNamed(heading.ElementAtOrDefault(1))),
            sectionName = heading[0],
            sectionProducts = SeperateProducts(pieces.ElementAtOrDefault(2) ?? "", template),
        };
    }

    static SeperatedSectionProducts ReadProduct(string prefix, string name)
    {
        var type = prefix switch
        {
            "IAP" => PurchaseType.IAP_Products,
            "IGD" => PurchaseType.IGD_Products,
            "TP" => PurchaseType.Tutorial_Products,
            "RW" => PurchaseType.RW_Products,
            _ => PurchaseType.IGM_Products,
        };
        var product = CreateSeperatedProduct(type, name)!;
        // "Name(3)" splits into "Name", "3" and "", which gives a count of 3. Without brackets
        // there is only one piece, so the count stays -1; a count for which AsInt gives null
        // becomes 0.
        if (product is SeperatedSectionRWProduct rewarded && name.Split('(', ')') is [var bareName, var count, ..])
            (rewarded.productName, rewarded.requiredRWCount) = (bareName, count.AsInt() ?? 0);
        return product;
    }

    // A run of days begins now when there has been none, or when the last one is over.
    static DateTime StartOfRun(DateTime now, int days)
    {
        // DateTime.MaxValue stands for no stored start. Otherwise the start is kept until the last
        // entry's date has passed; with seven entries that date is six days after it.
        var start = PrefManager.GetDailyGiftTime();
        if (start != DateTime.MaxValue && DaysAfter(start, Math.Max(days - 1, 0)) >= now)
            return start;

        PrefManager.SetDailyGiftTime(now);
        return now;
    }

    // A damaged preference may lie at the very end of the calendar.
    static DateTime DaysAfter(DateTime start, int days) =>
        new(Math.Min(start.Ticks + days * TimeSpan.TicksPerDay, DateTime.MaxValue.Ticks));
}
