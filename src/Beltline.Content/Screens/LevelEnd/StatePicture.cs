/*
 * Turns the map outline of each state into an SVG sprite once, when the type is initialised, and
 * picks the present level's sprite on each enable. Draw and OnEnable both use Fit, so outline and
 * flag share one scale and centre. The number of stateInfoType indexes both States and Pictures,
 * so the map must list its states in the order of that enum.
 */
namespace Beltline.Content;

/// <summary>Shows the tile of the present level's state in its image and plants a flag on it, each time it appears.</summary>
sealed class StatePicture : Component
{
    public const float Size = 440;

    static readonly Sprite[] Pictures = Array.ConvertAll(Country.Map.States, Draw);

    public required RectTransform flag;

    protected override void OnEnable()
    {
        var index = (int)StateInfo.Current.stateInfoType;
        var state = Country.Map.States[index];
        Object.Get<Image>().Sprite = Pictures[index];
        flag.AnchoredPosition = Fit(state)(state.Center);
    }

    /// <summary>Takes a point of the map to its place on the state's picture, measured from the middle.</summary>
    static Func<Vector2, Vector2> Fit(StateShape state)
    {
        var extent = state.Outlines.SelectMany(outline => outline).ToArray().Extent;
        // The longer side gets 380 of the 440 units, which leaves room for the thick outline. An
        // extent of 10 by 5 gives a scale of 38.
        var scale = (Size - 60) / MathF.Max(extent.Width, extent.Height);
        return point => (point - extent.Center) * scale;
    }

    static Sprite Draw(StateShape state)
    {
        var fit = Fit(state);
        var path = string.Concat(state.Outlines.Select(outline => $"M{string.Join('L', outline.Select(Pixel))}Z"));
        var svg = $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{Size}" height="{Size}">
              <linearGradient id="top" x2="0" y2="1">
                <stop stop-color="{Code(state.Color.Lighter(0.4f))}"/><stop offset="1" stop-color="{Code(state.Color)}"/>
              </linearGradient>
              <g stroke-linejoin="round">
                <g stroke="{Code(Theme.Ink)}" stroke-width="22">
                  <path d="{path}"/><path d="{path}" transform="translate(0 18)"/>
                </g>
                <path d="{path}" transform="translate(0 18)" fill="{Code(state.Color.Darker(0.3f))}"/>
                <path d="{path}" fill="url(#top)" stroke="{Code(state.Color.Lighter(0.6f))}" stroke-width="5"/>
              </g>
            </svg>
            """;
        return new($"{state.State}", svg, new(Size));

        string Pixel(Vector2 point)
        {
            var offset = fit(point);
            // SVG counts y downwards, hence the subtraction. The 9 is half the 18 units by which
            // the side is shifted, so face and side are centred together. The centre point becomes
            // "220.0 211.0"; a culture with decimal commas would break the path.
            return FormattableString.Invariant($"{Size / 2 + offset.X:F1} {Size / 2 - 9 - offset.Y:F1}");
        }
    }

    static string Code(Color color) => $"#{color.ToHex()[..6]}";
}
