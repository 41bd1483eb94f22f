namespace Beltline.Framework;

/// <summary>Shows what <see cref="DataManager"/> needs to look a record up: a comparison that answers 1 for "the same".</summary>
public sealed class ExampleJSONData(string itemName) : IComparable<ExampleJSONData>
{
    public string itemName = itemName;

    public int CompareTo(ExampleJSONData? other) => itemName == other?.itemName ? 1 : 0;
}
