namespace Beltline.Hosting;

/// <summary>The screen that the game believes it runs on, in pixels from the lower left corner.</summary>
public sealed record Device(string Name, int Width, int Height, float Dpi, Rect SafeArea)
{
    public static Device Phone { get; } = new("phone", 1080, 1920, 420, new(0, 0, 1080, 1920));
    public static Device TallPhone { get; } = new("tall-phone", 1080, 2340, 420, new(0, 0, 1080, 2250));
    public static Device Tablet { get; } = new("tablet", 1536, 2048, 264, new(0, 0, 1536, 2048));

    public static IReadOnlyList<Device> All { get; } = [Phone, TallPhone, Tablet];

    public static Device Named(string name) => All.First(device => device.Name == name);
}
