using System.Globalization;

namespace VelmoraModule.Store;

/// <summary>A daily product that has been collected, and the day that it was meant for.</summary>
public sealed class DailyProductSaveData : PurchasedProductSaveData
{
    public string dateTimeShort = "";

    /// <summary>A day as it is saved, which is the same in every culture.</summary>
    public static string TextOf(DateTime day) => day.ToString("d", CultureInfo.InvariantCulture);
}
