/*
 * Identifies a pair of colliders by a key built from their serial numbers, and tells listeners
 * when the pair meets or parts. Contacts uses the key to recognise a pair from step to step.
 * Announce lets each side hear of the other, climbing from the collider's object to the nearest
 * one that holds a listener.
 */
namespace Beltline.Physics;

/// <summary>Two colliders that touch, in the order in which they were switched on.</summary>
readonly record struct Contact(Collider First, Collider Second, long Key)
{
    /// <summary>Whether both colliders have stayed on since the contact was found.</summary>
    public bool IsCurrent => Key == KeyOf(First, Second);

    public static Contact Of(Collider a, Collider b) => a.Serial < b.Serial ? new(a, b, KeyOf(a, b)) : new(b, a, KeyOf(b, a));

    public void Announce(bool entered)
    {
        Tell(First, Second, entered);
        Tell(Second, First, entered);
    }

    /// <summary>
    /// Serials 2 and 5 give 2 * 2^32 + 5. Switching either collider off sets its serial to 0, so
    /// the stored key no longer matches.
    /// </summary>
    static long KeyOf(Collider first, Collider second) => ((long)first.Serial << 32) | (uint)second.Serial;

    static void Tell(Collider own, Collider other, bool entered)
    {
        var heard = false;
        for (var holder = own.Transform; !heard && !Scene.IsLoadPending && holder.IsPresent(); holder = holder.Parent)
        {
            var components = holder.Object.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is not IContactListener listener)
                    continue;
                // Set even when the listener is not running, which therefore still keeps the call
                // from its parents.
                heard = true;
                if (components[i].IsRunning)
                    Tell(listener, other, entered);
            }
        }
    }

    static void Tell(IContactListener listener, Collider other, bool entered)
    {
        try
        {
            if (entered)
                listener.OnContactEnter(other);
            else
                listener.OnContactExit(other);
        }
        catch (Exception fault)
        {
            AppLog.Fault(fault);
        }
    }
}
