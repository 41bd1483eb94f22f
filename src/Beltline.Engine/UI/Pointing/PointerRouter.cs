/*
 * Turns the pointer's state into calls on listeners each time Route runs. Press takes the topmost
 * graphic and stores the nearest up, click and drag listeners from there upwards. Move and Release
 * work from these stored fields, not from what lies under the pointer by then; only a click must
 * also match that. Release ends by clearing them, so a later press on nothing reaches nobody.
 */
namespace Beltline.UI;

/// <summary>Finds the graphics under a screen point, and hands the pointer to the listeners of the topmost.</summary>
public static class PointerRouter
{
    const float DragThresholdInches = 0.06f;

    static readonly List<Canvas> backToFront = [];
    static readonly List<Graphic> scratch = [];
    static PointerEvent press;
    static Listeners<IPointerUpListener> awaitingUp;
    static Listeners<IPointerClickListener> awaitingClick;
    static Listeners<IDragListener> awaitingDrag;
    static bool dragging;
    static bool pressedThisFrame;

    static PointerRouter() => ProcessState.OnReset(() =>
    {
        (Now, pressedThisFrame) = (0, false);
        ForgetPress();
    });

    /// <summary>Whether the pointer is on a graphic that takes touches, or has just pressed one that then left.</summary>
    public static bool IsOverUI => pressedThisFrame || TopmostAt(Pointer.Position) is not null;

    /// <summary>A clock for reactions to the pointer, which neither a pause nor a suspension stops.</summary>
    internal static double Now { get; private set; }

    public static Graphic? TopmostAt(Vector2 screenPoint)
    {
        AllAt(screenPoint, scratch);
        return scratch.Count > 0 ? scratch[0] : null;
    }

    /// <summary>Fills a list with the graphics that take a touch at a screen point, the topmost first.</summary>
    public static void AllAt(Vector2 screenPoint, List<Graphic> hits)
    {
        backToFront.Clear();
        foreach (var canvas in Canvas.Running)
        {
            // Inserts from the back and stops at an equal order, so ties keep their running order:
            // 2, 0, 2 becomes 0, 2, 2 with the later 2 in front.
            var place = backToFront.Count;
            while (place > 0 && backToFront[place - 1].SortingOrder > canvas.SortingOrder)
                place--;
            backToFront.Insert(place, canvas);
        }

        hits.Clear();
        foreach (var canvas in backToFront)
            canvas.CollectHits(screenPoint, hits);
        // Canvases add their hits from back to front, while callers expect the topmost first.
        hits.Reverse();
    }

    internal static void Route(float seconds)
    {
        Now += seconds;
        pressedThisFrame = false;
        // Keeps the camera of the press, so a drag that leaves the canvas is still measured
        // through it.
        var pointer = press with { Position = Pointer.Position };
        if (Pointer.WentDown)
            Press();
        else if (Pointer.WentUp)
            Release(pointer);
        else if (Pointer.IsDown)
            Move(pointer);
        else if (Pointer.Wheel != 0)
            Under<IWheelListener>().Tell(Pointer.Wheel, static (listener, notches) => listener.OnWheel(notches));
    }

    static Listeners<T> Under<T>() where T : class => Listeners<T>.Above(TopmostAt(Pointer.Position)?.Transform);

    static void Press()
    {
        if (TopmostAt(Pointer.Position) is not { } hit)
            return;

        pressedThisFrame = true;
        press = new(Pointer.Position, hit.Object.FindInParents<Canvas>()!.ScreenCamera!);
        // Each kind is sought separately, so a button inside a scroll view gets the click and the
        // scroll view the drag. All are stored before any listener hears of the press, as that may
        // hide the object.
        awaitingUp = Listeners<IPointerUpListener>.Above(hit.Transform);
        awaitingClick = Listeners<IPointerClickListener>.Above(hit.Transform);
        awaitingDrag = Listeners<IDragListener>.Above(hit.Transform);
        Listeners<IPointerDownListener>.Above(hit.Transform).Tell(press, static (listener, at) => listener.OnPointerDown(at));
    }

    static void Move(PointerEvent pointer)
    {
        // Without a drag listener the click survives any movement, provided the release finds the
        // same object.
        if (awaitingDrag.Object is null)
            return;

        // At 200 dpi a drag begins beyond 12 pixels.
        if (!dragging && Vector2.Distance(pointer.Position, press.Position) > DragThresholdInches * Screen.Dpi)
        {
            (dragging, awaitingClick) = (true, default);
            // The up comes before the drag begins, and clears its listeners so that Release does
            // not repeat it.
            EndPress(pointer);
            awaitingDrag.Tell(pointer, static (listener, at) => listener.OnDragBegin(at));
        }
        if (dragging)
            awaitingDrag.Tell(pointer, static (listener, at) => listener.OnDrag(at));
    }

    static void Release(PointerEvent pointer)
    {
        // A quick swipe may cross the threshold only in the frame of its release; this makes it a
        // drag, not a click.
        Move(pointer);
        EndPress(pointer);
        if (dragging)
            awaitingDrag.Tell(pointer, static (listener, at) => listener.OnDragEnd(at));
        else if (awaitingClick.Object is not null && awaitingClick == Under<IPointerClickListener>())
            awaitingClick.Tell(pointer, static (listener, at) => listener.OnPointerClick(at));
        ForgetPress();
    }

    static void EndPress(PointerEvent pointer)
    {
        awaitingUp.Tell(pointer, static (listener, at) => listener.OnPointerUp(at));
        awaitingUp = default;
    }

    static void ForgetPress() =>
        (press, awaitingUp, awaitingClick, awaitingDrag, dragging) = (default, default, default, default, false);
}
