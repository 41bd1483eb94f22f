/*
 * Builds two meshes for each state, one in its own colour at the won height and one in grey at the
 * locked height, and a single low mesh for the plain land. Static initialisers do this once, from
 * Country.Map. BothLooks has Furnish scatter props on a bare ground, then raises the state's
 * outlines and appends those props on top. Raise shapes both kinds of land and needs anticlockwise
 * outlines, since the inset that forms its bevel moves inwards only for those.
 */
using static Beltline.Content.Palette;

namespace Beltline.Content;

/// <summary>The raised, bevelled tiles of the states, with the trees and hills that stand on them.</summary>
static class StateTiles
{
    public const float LockedHeight = 0.85f;
    public const float WonHeight = 1.3f;

    const float PlainHeight = 0.5f;
    /// <summary>
    /// Serves as both the inset of the top and its drop to the wall, so a tile's height must exceed
    /// it.
    /// </summary>
    const float Bevel = 0.11f;
    const float PropSpacing = 1.15f;

    /// <summary>
    /// Has to stay above Looks: static initialisers run in textual order, and building the looks
    /// reads it.
    /// </summary>
    static readonly Color LockedGrey = Color.Hex(0xAEB6CC);

    public static IReadOnlyList<(Mesh Won, Mesh Locked)> Looks { get; } = Array.ConvertAll(Country.Map.States, BothLooks);

    public static Mesh PlainLand { get; } = MeshBuilder.Build("Plain land", land =>
    {
        foreach (var outline in Country.Map.PlainLand)
            land.Raise(Color.Hex(0xD9D9A6), outline, PlainHeight);
    });

    static (Mesh, Mesh) BothLooks(StateShape state)
    {
        // Built once and appended to both looks, so the trees stay put when a state is won.
        var props = MeshBuilder.Build("Props", ground => Furnish(ground, state));
        return (Look(state.Color, WonHeight, static (_, color) => color), Look(LockedGrey, LockedHeight, Drained));

        Mesh Look(Color color, float height, Func<Vector3, Color, Color> propColor) => MeshBuilder.Build($"{state.State}", tile =>
        {
            foreach (var outline in state.Outlines)
                tile.Raise(color, outline, height);
            tile.At(0, height, 0).Recolored(propColor).Append(props);
        });
    }

    /// <summary>
    /// Keeps only the brightness of a prop's colour: black gets a shade of 0.62, and white 0.62 +
    /// 0.55 = 1.17.
    /// </summary>
    static Color Drained(Vector3 position, Color color) =>
        LockedGrey.Shade(0.62f + 0.55f * (0.3f * color.R + 0.59f * color.G + 0.11f * color.B));

    static void Raise(this MeshBuilder tile, Color color, Vector2[] outline, float height)
    {
        var top = outline.Inset(Bevel);
        // Inset answers one point for each point of the outline, in the same order, so the edges
        // pair up. At height 0.85 the wall stops at 0.74 and the bevel climbs the rest.
        foreach (var ((from, to), (topFrom, topTo)) in outline.Edges.Zip(top.Edges))
        {
            Vector3 left = from.AtHeight(height - Bevel), right = to.AtHeight(height - Bevel);
            tile.Face(color.Darker(0.3f), from.AtHeight(0), left, right, to.AtHeight(0));
            tile.Face(color.Lighter(0.45f), left, topFrom.AtHeight(height), topTo.AtHeight(height), right);
        }

        // Paler to the north, as if the tile were a little domed.
        var extent = outline.Extent;
        tile.At(0, height, 0).Recolored((at, paint) => paint.Lighter(0.22f * (at.Z - extent.Y) / extent.Height))
            .Polygon(color, top);
    }

    static void Furnish(MeshBuilder ground, StateShape state)
    {
        // The fixed seed gives a state the same layout on every run. An extra draw anywhere below
        // would shift all later props.
        var random = new Random((int)state.State);
        var taken = new List<Vector2>();
        foreach (var outline in state.Outlines)
        {
            var extent = outline.Extent;
            // A rejected spot still uses up a try, so a full tile can't stall the loop. An extent
            // of 10 by 6 gives 54 tries.
            for (var tries = (int)(extent.Width * extent.Height * 0.9f); tries > 0; tries--)
            {
                var spot = extent.Min + extent.Size * new Vector2(random.NextSingle(), random.NextSingle());
                var crowded = taken.Exists(other => Vector2.Distance(other, spot) < PropSpacing);
                if (crowded || IsReserved(state, spot) || !outline.Holds(spot, margin: 0.5f))
                    continue;

                var at = ground.At(spot.AtHeight(0)).Scaled(0.85f + 0.3f * random.NextSingle());
                at.At(0.12f, 0.01f, 0.08f).Disc(state.Color.Darker(0.14f), 0.38f);
                // Counted before this spot is added, so the second, fifth and eighth props are
                // rare ones.
                Prop(at.Turned(0, random.Next(-40, 40), 0), state.Terrain, rare: taken.Count % 3 == 1);
                taken.Add(spot);
            }
        }
    }

    // Seen from the south, a prop also hides what lies a little north of it.
    static bool IsReserved(StateShape state, Vector2 spot)
    {
        // The shift makes the reserved box reach further south: at letter size 2 it runs from 2.05
        // south of the centre to 1.55 north.
        var fromLetters = Vector2.Abs(spot + new Vector2(0, 0.25f) - state.Center) / state.LetterSize;
        return fromLetters is { X: < 1.05f, Y: < 0.9f }
            || Vector2.Distance(spot, state.Flag + new Vector2(0.4f, 0.8f)) < 1.4f;
    }

    static void Prop(MeshBuilder at, Terrain terrain, bool rare)
    {
        var small = at.Scaled(0.13f);
        // Order matters: the second case takes the pairs of pines and mountains that the first
        // leaves. Farms get a cottage when rare, so only woods reach the orange tree.
        switch (terrain, rare)
        {
            case (Terrain.Mountains, false) or (Terrain.Pines, true):
                at.Mountain(Steel, White, 0.55f, 1.05f);
                break;
            case (Terrain.Pines or Terrain.Mountains, _):
                small.Pine(Green.Darker(0.15f));
                break;
            case (Terrain.Palms, false):
                small.Palm();
                break;
            case (Terrain.Desert, true):
                at.Mesa(Copper, Cream, 0.55f, 0.6f);
                break;
            case (Terrain.Desert, false):
                at.Scaled(0.16f).Cactus(Green);
                break;
            case (Terrain.Farms or Terrain.Palms, true):
                at.Scaled(0.1f).Cottage(Cream, Red, Glass);
                break;
            default:
                small.LeafyTree(rare ? Orange : Green);
                break;
        }
    }
}
