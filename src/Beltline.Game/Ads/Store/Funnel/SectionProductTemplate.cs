/*
 * Names the layouts a SectionFunnel can choose from, each with an explicit number.
 */
namespace VelmoraModule.Store;

/// <summary>The layout of a section.</summary>
public enum SectionProductTemplate
{
    Product_1xN = 0,
    Product_2xN = 1,
    Product_3xN = 2,
    Product_4xN = 3,
    DailyMission_1 = 4,
    Product_2WidexN = 5,
    Product_1xNCustom = 6,
}
