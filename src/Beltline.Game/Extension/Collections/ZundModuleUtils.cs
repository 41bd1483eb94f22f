namespace Beltline.Extension;

/// <summary>List helpers of the store module.</summary>
public static class ZundModuleUtils
{
    /// <summary>The tail of a list: the list itself when it is no longer than that, null when it is empty.</summary>
    public static List<T>? GetLastNElement<T>(this List<T>? myList, int elementCount) => myList switch
    {
        null or [] => ListExt.Missing<List<T>>(),
        _ when elementCount >= myList.Count => myList,
        _ => [.. myList.TakeLast(elementCount)],
    };
}
