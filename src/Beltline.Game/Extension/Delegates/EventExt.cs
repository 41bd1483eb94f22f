using System.Runtime.CompilerServices;

namespace Velmora;

/// <summary>Listening to a button's click from code.</summary>
public static class EventExt
{
    // Kept apart from the scene's own connections, which replacing the listener must leave alone.
    static readonly ConditionalWeakTable<Button, List<Action>> added = [];

    public static void AddListener(this Button self, Action call)
    {
        added.GetOrCreateValue(self).Add(call);
        self.Clicked += call;
    }

    /// <summary>Replaces every listener that was added through this class.</summary>
    public static void SetListener(this Button self, Action call)
    {
        var listeners = added.GetOrCreateValue(self);
        listeners.ForEach(listener => self.Clicked -= listener);
        listeners.Clear();
        self.AddListener(call);
    }
}
