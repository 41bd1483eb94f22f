namespace VelmoraExtension;

/// <summary>Calls of actions that may be absent.</summary>
public static class ActionExt
{
    public static void Call(this Action? action) => action?.Invoke();

    public static void Call<T1>(this Action<T1>? action, T1 arg1) => action?.Invoke(arg1);

    public static void Call<T1, T2>(this Action<T1, T2>? action, T1 arg1, T2 arg2) => action?.Invoke(arg1, arg2);

    public static void Call<T1, T2, T3>(this Action<T1, T2, T3>? action, T1 arg1, T2 arg2, T3 arg3) =>
        action?.Invoke(arg1, arg2, arg3);

    public static void Call<T1, T2, T3, T4>(this Action<T1, T2, T3, T4>? action, T1 arg1, T2 arg2, T3 arg3, T4 arg4) =>
        action?.Invoke(arg1, arg2, arg3, arg4);

    public static void CallOrDefault(this Action? self, Action defaultValue) => (self ?? defaultValue)();

    public static void CallOrDefault<T1>(this Action<T1>? self, T1 arg1, Action defaultValue) =>
        (self ?? (_ => defaultValue()))(arg1);

    public static void CallOrDefault<T1, T2>(this Action<T1, T2>? self, T1 arg1, T2 arg2, Action defaultValue) =>
        (self ?? ((_, _) => defaultValue()))(arg1, arg2);
}
