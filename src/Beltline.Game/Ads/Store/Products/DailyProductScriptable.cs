namespace VelmoraModule.DailyMission;

/// <summary>The product for one day of a week.</summary>
public sealed class DailyProductScriptable : ProductScriptable
{
    /// <summary>Its day, from 1 to 7, which the section gives it.</summary>
    public int DayIndex { get; set; }
}
