/*
 * Turns a floor plan and a rank into the fixed geometry of one floor. The constructor derives the
 * deck's measures from the plan, runs the building methods over one MeshBuilder and stores the
 * mesh; the rank picks the style and sets the deck's height. Edge and Outline give the deck's
 * shape at a chosen outset, and Deck, Storeys and Yard all draw from it, so their borders match.
 * In plan coordinates X is x, and Y is z measured from the feed line. The building methods read
 * the measures and the style, so these must be set first.
 */
using static Beltline.Content.Palette;

namespace Beltline.Content;

/// <summary>
/// All of a floor that stands still, as one mesh: yard, rampart, the storeys below its deck, towers and the belt's bed.
/// </summary>
sealed class FloorModel
{
    public const float SignLean = 40;
    public const float DeckFront = PlayerBase.Front - RampartDepth;
    public const float YardRear = DeckFront - YardRows * Slab;

    /// <summary>Just behind the deepest floor, with the base's health bar beside it.</summary>
    public static readonly Vector3 SignCenter = new(-4.6f, 2.3f, -15.75f);

    const float RampartDepth = 1.4f;
    const float RampartHalfWidth = 15.4f;
    /// <summary>
    /// Eight slabs span 30.8, exactly the rampart's full width of 2 * 15.4, so the two constants
    /// belong together.
    /// </summary>
    const float Slab = 3.85f;
    const int YardRows = 9;
    const float Margin = 1.9f;
    const float StoreyOutset = 0.13f;
    /// <summary>
    /// The deck's surface ends this far inside the outline. The top storey's ledge fills the rim
    /// and reaches 0.13 further in, so no slit opens between them.
    /// </summary>
    const float DeckInset = 0.7f;
    const float BattlementLength = 1.25f;

    /// <summary>The corners of the space behind the base that the camera stays in.</summary>
    static readonly Vector3[] Viewpoints = [new(0, 8, -20), new(0, 60, -20), new(0, 8, -80), new(0, 60, -80)];

    readonly FloorStyle style;
    readonly int rank;
    readonly float frontX, rearX, rearZ;

    public FloorModel(FloorPlan plan, int rank)
    {
        (this.rank, style, Path) = (rank, FloorStyle.All[rank], new BeltPath(plan));
        var depth = plan.Corners.Min(corner => corner.Y);
        frontX = plan.Corners.Max(corner => corner.X) + Margin;
        // The rear is as wide as the widest corner in the rearmost row. The exact comparison works
        // because depth was taken from these same corners.
        rearX = plan.Corners.Where(corner => corner.Y == depth).Max(corner => corner.X) + Margin - 0.2f;
        rearZ = PlayerBase.FeedLine + depth - Margin;

        // From the top down, so that what lies beneath is not painted only to be painted over.
        var m = new MeshBuilder().SeenFrom(Viewpoints);
        BeltMeshes.Conveyor(m.At(BeltOrigin), Path, style.Rails);
        SignBoard(m.At(SignCenter));
        Deck(m.At(0, DeckHeight, 0));
        Rampart(m);
        Storeys(m);
        Yard(m);
        Mesh = m.Build($"Floor {rank + 1}");
    }

    public BeltPath Path { get; }
    public Mesh Mesh { get; }

    /// <summary>The stack stays low, or the guns would shoot over the enemies' heads and hide the lane.</summary>
    public float DeckHeight => 0.9f + rank * 0.2f;

    public Vector3 BeltOrigin => new(0, DeckHeight + BeltMeshes.Height, PlayerBase.FeedLine);

    /// <summary>The right half of the deck's edge, from the front to the rear, moved outwards.</summary>
    Vector2[] Edge(float outset) =>
    [
        new(frontX + outset, DeckFront),
        new(frontX + outset, PlayerBase.FeedLine - 3.6f),
        new(rearX + outset, rearZ + 1.2f - outset / 2),
        new(rearX - 1.2f + outset / 2, rearZ - outset),
    ];

    /// <summary>
    /// The right side from front to rear, then the left side from rear to front: eight points in
    /// the same order for every outset, which lets Step join two outlines by index.
    /// </summary>
    Vector2[] Outline(float outset) => [.. Edge(outset), .. Edge(outset).Reverse().Select(point => point with { X = -point.X })];

    void Yard(MeshBuilder m)
    {
        var (shade, foot) = (style.Yard.Darker(0.22f), StoreyOutset * rank);
        // Top and bottom are equal, so only a flat border remains, 0.02 above the slabs. At rank 6
        // the lowest wall stands out by 0.78, and the border runs from 0.65 to 1.38.
        Step(m, shade, shade, inner: foot - StoreyOutset, outer: foot + 0.6f, bottom: 0.28f, top: 0.28f);
        for (var row = 0; row < YardRows; row++)
        {
            for (var column = 0; column < 8; column++)
            {
                var (x, z) = ((column - 3.5f) * Slab, DeckFront - (row + 0.5f) * Slab);
                // Skips slabs that the deck hides. The width is tested at the slab's rear edge,
                // since the deck narrows towards the rear, and slabs that reach the cut rear
                // corners are kept.
                var isUnderDeck = z - Slab / 2 > rearZ + 1.2f && Math.Abs(x) + Slab / 2 < HalfWidthAt(z - Slab / 2);
                if (!isUnderDeck)
                    m.At(x, 0.26f, z).Tile(style.Yard.Shade((row + column) % 2 == 0 ? 1 : 0.96f), Slab, Slab);
            }
        }

        var sides = m.MirroredX();
        BaseProps.Supplies(sides.At(frontX + 2.4f, 0.26f, -2.5f).Turned(0, 20, 0), style);
        BaseProps.Supplies(sides.At(10.8f, 0.26f, -15.6f).Turned(0, 60, 0).Scaled(0.8f), style);
        if (rank == 0)
            BaseProps.Tent(sides.At(rearX + 2.4f, 0.26f, rearZ + 2).Turned(0, 25, 0), style);
    }

    /// <summary>Every floor that was left behind remains as a storey in its own paint.</summary>
    void Storeys(MeshBuilder m)
    {
        Step(m, style.Trim, style.Wall, inner: -DeckInset - StoreyOutset, outer: 0, bottom: Top(rank - 1), DeckHeight);
        for (var storey = rank - 1; storey >= 0; storey--)
        {
            var (wall, outset) = (FloorStyle.All[storey].Wall, StoreyOutset * (rank - storey));
            var ledge = Color.Lerp(wall, style.Yard, 0.45f);
            Step(m, ledge, wall, inner: outset - 2 * StoreyOutset, outset, Top(storey - 1), Top(storey));
        }

        // At rank 2 the deck lies at 1.3, so the older storeys end at 0.5 and 0.75, and the top
        // wall covers the rest. Below storey 0 lies the ground.
        float Top(int storey) => storey < 0 ? 0 : 0.25f + (DeckHeight - 0.55f) * (storey + 1) / (rank + 1);
    }

    /// <summary>Only the wall and ledge that show: whole storeys would overdraw the screen's lower third seven times.</summary>
    void Step(MeshBuilder m, Color ledge, Color wall, float inner, float outer, float bottom, float top)
    {
        var (inside, outside) = (Outline(inner), Outline(outer));
        // Starts at 1 and never joins the last point to the first: that side is the front, where
        // the rampart stands.
        for (var i = 1; i < outside.Length; i++)
        {
            Vector2 from = outside[i - 1], to = outside[i];
            m.Face(ledge, At(from, top), At(to, top), At(inside[i], top), At(inside[i - 1], top))
                .Face(wall, At(from, bottom), At(to, bottom), At(to, top), At(from, top));
        }

        static Vector3 At(Vector2 point, float height) => new(point.X, height, point.Y);
    }

    void Rampart(MeshBuilder m)
    {
        var height = DeckHeight + 0.05f;
        var wall = m.At(0, 0, DeckFront + RampartDepth / 2);
        wall.Block(style.Wall, 2 * RampartHalfWidth, height, RampartDepth, bevel: 0.1f);
        Battlements(m.At(0, height, 0).MirroredX(),
            new(0, PlayerBase.Front - 0.4f), new(RampartHalfWidth - 2.6f, PlayerBase.Front - 0.4f));
        BaseProps.Tower(wall.MirroredX().At(RampartHalfWidth - 1.3f, 0, -0.4f), style, rank);
    }

    void Deck(MeshBuilder m)
    {
        m.At(0, 0.02f, 0).Polygon(style.Deck, Outline(-DeckInset));
        for (var z = rearZ + 1.6f; z < DeckFront; z += rank < 2 ? 1.1f : 2.2f)
            m.At(0, 0.035f, z).Tile(style.Deck.Darker(0.1f), 2 * (HalfWidthAt(z) - 0.8f), 0.08f);

        var sides = m.MirroredX();
        // The added point lies on the rear edge, so the mirrored rows leave 7.8 open in the middle
        // of the rear.
        Vector2[] parapet = [.. Edge(-0.35f), new(3.9f, rearZ + 0.35f)];
        foreach (var (from, to) in parapet.Zip(parapet[1..]))
            Battlements(sides, from, to);

        for (var column = -1; column <= 1; column++)
            BaseProps.GunPad(m.At(column * PlayerBase.GunSpacing, 0, PlayerBase.GunLine), style);
        if (rank >= 2)
            BaseProps.Turret(sides.At(frontX - 1.2f, 0, DeckFront - 1.8f), style, rank);
        else
            BaseProps.Emblem(m.At(rank == 0 ? -0.5f : 2, 0.05f, (rearZ + Margin + PlayerBase.FeedLine) / 2), style);
    }

    /// <summary>
    /// Relies on the order of Edge: at point 2 the half width is rearX, and at point 1 it has grown
    /// to frontX. Halfway between them it is the mean of both.
    /// </summary>
    float HalfWidthAt(float z) => Scalar.Lerp(rearX, frontX, Scalar.Fraction(Edge(0)[2].Y, Edge(0)[1].Y, z));

    void Battlements(MeshBuilder m, Vector2 from, Vector2 to)
    {
        var (start, end) = (new Vector3(from.X, 0, from.Y), new Vector3(to.X, 0, to.Y));
        // Fits whole pieces to the run: the rampart's half of 12.8 gives 10.24, so ten pieces
        // stand 1.28 apart. A very short run still gets one.
        var count = Math.Max(1, (int)MathF.Round(Vector3.Distance(start, end) / BattlementLength));
        for (var i = 0; i < count; i++)
            style.Battlement(m.At(Vector3.Lerp(start, end, (i + 0.5f) / count)).Turned(Rotations.Look(end - start)), style);
    }

    void SignBoard(MeshBuilder m)
    {
        m.MirroredX().At(2.6f, -SignCenter.Y, 0.5f).Block(Bark, 0.3f, SignCenter.Y - 0.2f, 0.3f);
        var board = m.Turned(SignLean, 0, 0);
        board.At(0, 0, 0.25f).Box(Navy, 7.6f, 1.45f, 0.3f, bevel: 0.14f);
        board.At(0, 0, 0.08f).Panel(Cream, 7.25f, 1.15f);
    }
}
