namespace Velmora;

/// <summary>Calls of functions that may be absent, and polls of their subscribers that stop at the deciding one.</summary>
public static class FuncExt
{
    public static TResult? Call<TResult>(this Func<TResult>? self, TResult? result = default) =>
        self is null ? result : self();

    public static TResult? Call<T1, TResult>(this Func<T1, TResult>? self, T1 arg1, TResult? result = default) =>
        self is null ? result : self(arg1);

    public static TResult? Call<T1, T2, TResult>(this Func<T1, T2, TResult>? self, T1 arg1, T2 arg2, TResult? result = default) =>
        self is null ? result : self(arg1, arg2);

    public static TResult? Call<T1, T2, T3, TResult>(
        this Func<T1, T2, T3, TResult>? self, T1 arg1, T2 arg2, T3 arg3, TResult? result = default) =>
        self is null ? result : self(arg1, arg2, arg3);

    public static bool All(this Func<bool> self) => Subscribers(self).All(test => test());

    public static bool All<T1>(this Func<T1, bool> self, T1 arg1) => Subscribers(self).All(test => test(arg1));

    public static bool All<T1, T2>(this Func<T1, T2, bool> self, T1 arg1, T2 arg2) =>
        Subscribers(self).All(test => test(arg1, arg2));

    public static bool All<T1, T2, T3>(this Func<T1, T2, T3, bool> self, T1 arg1, T2 arg2, T3 arg3) =>
        Subscribers(self).All(test => test(arg1, arg2, arg3));

    public static bool Any(this Func<bool> self) => Subscribers(self).Any(test => test());

    public static bool Any<T1>(this Func<T1, bool> self, T1 arg1) => Subscribers(self).Any(test => test(arg1));

    public static bool Any<T1, T2>(this Func<T1, T2, bool> self, T1 arg1, T2 arg2) =>
        Subscribers(self).Any(test => test(arg1, arg2));

    public static bool Any<T1, T2, T3>(this Func<T1, T2, T3, bool> self, T1 arg1, T2 arg2, T3 arg3) =>
        Subscribers(self).Any(test => test(arg1, arg2, arg3));

    static IEnumerable<T> Subscribers<T>(T function) where T : Delegate => function.GetInvocationList().Cast<T>();
}
