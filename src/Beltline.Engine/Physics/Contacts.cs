/*
 * Compares the colliders that are switched on, once per physics step, and turns changes into enter
 * and exit calls. Step has FindPairs record every sweep and pass near pairs to Test, which
 * confirms old contacts and collects new ones. Listeners are called only after that search,
 * because they can switch colliders and so change the set it loops over.
 */
namespace Beltline.Physics;

/// <summary>Finds which colliders began and ceased to touch in a step, and tells their listeners.</summary>
static class Contacts
{
    const int LayerCount = 32;

    static readonly HashSet<Collider> colliders = [];
    static readonly LayerGroup[] groups = [.. Enumerable.Range(0, LayerCount).Select(_ => new LayerGroup())];
    static readonly List<(float Time, Contact Contact)> begun = [];
    static Dictionary<long, Contact> touching = [];

    /// <summary>The last step's contacts, from which those that still hold are moved back to <see cref="touching"/>.</summary>
    static Dictionary<long, Contact> unconfirmed = [];

    static int lastSerial;

    static Contacts() => ProcessState.OnReset(Reset);

    public static HashSet<Collider> Colliders => colliders;

    /// <summary>Returns the collider's new serial number.</summary>
    public static int Add(Collider collider)
    {
        colliders.Add(collider);
        // Incremented before use, so the first serial is 1 and 0 stays free to mean off.
        return ++lastSerial;
    }

    public static void Remove(Collider collider) => colliders.Remove(collider);

    public static void Step()
    {
        (touching, unconfirmed) = (unconfirmed, touching);
        // The swap left touching empty. Test moves back what still holds, so whatever stays in
        // unconfirmed has ended, including contacts whose collider was switched off.
        FindPairs();
        foreach (var ended in unconfirmed.Values)
            ended.Announce(entered: false);
        unconfirmed.Clear();

        // A mover that passes several triggers in one step meets them in the order of its way.
        begun.Sort(static (a, b) => (a.Time, a.Contact.Key).CompareTo((b.Time, b.Contact.Key)));
        foreach (var (_, contact) in begun)
        {
            // An earlier call in this loop may have switched a collider off. The pair then gets no
            // enter, and no exit either.
            if (!contact.IsCurrent)
                continue;
            contact.Announce(entered: true);
            // A pair that met and parted within the step gets both calls now and is not
            // remembered.
            if (contact.First.Sweep.EndsTouching(contact.Second.Sweep))
                touching.Add(contact.Key, contact);
            else
                contact.Announce(entered: false);
        }

        begun.Clear();
    }

    static void FindPairs()
    {
        foreach (var collider in colliders)
        {
            collider.Follow();
            groups[collider.Object.Layer].Add(collider);
        }

        for (var a = 0; a < LayerCount; a++)
        {
            // Starting at a takes each pair of layers once, so no later round needs group a and it
            // can be emptied below.
            for (var b = a; b < LayerCount && groups[a].Touches != 0; b++)
            {
                if (Layers.Holds(groups[a].Touches, b) && Layers.Holds(groups[b].Touches, a))
                    groups[a].VisitPairs(groups[b], Test);
            }

            groups[a].Clear();
        }
    }

    static void Test(Collider a, Collider b)
    {
        var mayTouch = (a.isTrigger || b.isTrigger) && a.Object != b.Object
            && Layers.Holds(a.touches, b.Object.Layer) && Layers.Holds(b.touches, a.Object.Layer);
        if (!mayTouch)
            return;
        var contact = Contact.Of(a, b);
        ref readonly var first = ref contact.First.Sweep;
        // A known pair is judged only by its end poses, so parting and meeting again within one
        // step makes no calls.
        if (!unconfirmed.ContainsKey(contact.Key))
        {
            if (first.FirstTouch(contact.Second.Sweep) is { } time)
                begun.Add((time, contact));
        }
        else if (first.EndsTouching(contact.Second.Sweep))
        {
            unconfirmed.Remove(contact.Key);
            touching.Add(contact.Key, contact);
        }
    }

    static void Reset()
    {
        colliders.Clear();
        touching.Clear();
        unconfirmed.Clear();
        begun.Clear();
        lastSerial = 0;
    }
}
