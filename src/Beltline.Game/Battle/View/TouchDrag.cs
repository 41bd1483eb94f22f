namespace Beltline.Battle;

/// <summary>Turns a finger's movement into a pull that fades when the finger rests.</summary>
public sealed class TouchDrag
{
    /// <summary>How far the drag's origin closes on the finger in a frame.</summary>
    const float CatchUp = 0.1f;

    Vector3 firstPos, mousePos;

    /// <summary>The pull, in the world units of the camera that reads it.</summary>
    public Vector3 Diff { get; private set; }

    /// <summary>Call once a frame.</summary>
    public void Read(Camera ortho, float sensitivity)
    {
        firstPos = Vector3.Lerp(firstPos, mousePos, CatchUp);
        if (!Pointer.IsDown)
        {
            Diff = Vector3.Zero;
            return;
        }

        mousePos = ortho.ScreenToWorld(Pointer.Position);
        if (Pointer.WentDown)
            firstPos = mousePos;
        Diff = (mousePos - firstPos) * sensitivity;
    }
}
