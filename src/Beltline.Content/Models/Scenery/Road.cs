namespace Beltline.Content;

/// <summary>The lane that the enemies walk down, in one setting's paints. Its markings lie at y = 0.</summary>
sealed record Road(Color Surface, Color Lines, Color Kerb, Color KerbStripe)
{
    public const float OuterEdge = 15.4f;

    const float HalfWidth = 14.2f;
    const float SlabLength = 10;
    const float SurfaceLevel = -0.08f;

    /// <summary>Beyond this the kerb's stripes are thinner than a pixel.</summary>
    const float StripesEnd = 220;

    public void Build(Landscape land)
    {
        var road = land.Model.At(0, -Landscape.Level, 0);
        for (var z = Landscape.NearEdge + SlabLength / 2; z < Landscape.FarEdge; z += SlabLength)
        {
            // What the base's yard covers would only cost time.
            if (z - SlabLength / 2 >= FloorModel.YardRear && z + SlabLength / 2 <= FloorModel.DeckFront)
                continue;

            var surface = road.At(0, SurfaceLevel, z);
            var laneWidth = HalfWidth * 2 / 3;
            for (var lane = -1; lane <= 1; lane++)
                surface.At(lane * laneWidth, 0, 0).Tile(Surface.Shade(land.Between(0.985f, 1.015f)), laneWidth, SlabLength);

            var side = road.At(0, 0, z).MirroredX();
            side.At(HalfWidth - 1, 0, 0).Tile(Lines, 0.36f, SlabLength);
            side.At(laneWidth / 2, 0, 0).Tile(Color.Lerp(Surface, Palette.White, 0.62f), 0.42f, SlabLength * 0.42f);
            BuildKerb(side, stripes: z < StripesEnd ? 4 : 2);
        }
    }

    void BuildKerb(MeshBuilder slab, int stripes)
    {
        var length = SlabLength / stripes;
        for (var i = 0; i < stripes; i++)
            slab.At(0, 0, i * length - SlabLength / 2).Sweep(i % 2 == 0 ? Kerb : KerbStripe, [Vector3.Zero, new(0, 0, length)],
                [new(HalfWidth, SurfaceLevel), new(HalfWidth + 0.25f, 0.25f), new(OuterEdge, 0.25f)]);
    }
}
