using System.ComponentModel;
using System.Reflection;

namespace VelmoraExtension;

/// <summary>Questions about enumerations and their members.</summary>
public static class EnumExt
{
    /// <summary>The member of another enumeration that has the same name, in any case.</summary>
    public static TEnum ConvertEnum<TEnum>(this Enum source) where TEnum : struct, Enum =>
        Enum.Parse<TEnum>(source.ToString(), ignoreCase: true);

    public static string ToDescription(this Enum value) =>
        value.GetType().GetField(value.ToString())?.GetCustomAttribute<DescriptionAttribute>()?.Description ?? value.ToString();

    /// <summary>The highest member, where a negative one counts as higher than all others.</summary>
    public static TEnum GetLastValue<TEnum>() => ValuesOf<TEnum>()[^1];

    public static int GetLenght<TEnum>() => ValuesOf<TEnum>().Length;

    public static T RandomEnumValue<T>()
    {
        var values = ValuesOf<T>();
        return values[Dice.Range(0, values.Length)];
    }

    /// <summary>The following member; the last is followed by the first.</summary>
    public static T Next<T>(this T src) where T : struct, Enum
    {
        var values = ValuesOf<T>();
        return values[(values.IndexOf(src) + 1) % values.Length];
    }

    static T[] ValuesOf<T>() => typeof(T).IsEnum
        ? (T[])Enum.GetValues(typeof(T))
        : throw new ArgumentException($"Argument {typeof(T).FullName} is not an Enum");
}
