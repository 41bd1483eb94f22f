using System.Reflection;

namespace Velmora;

/// <summary>Counts the subscribers held by a type's static field or event, which is given by name.</summary>
public static class DelegateExt
{
    public static int GetLength(this Type self, string name)
    {
        var holder = self.GetField(name, BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            ?? throw new ArgumentException($"name is invalid parameter: {name}");
        return (holder.GetValue(null) as MulticastDelegate).GetLengthIfNotNull();
    }

    public static int GetLength<T>(string name) => typeof(T).GetLength(name);
}
