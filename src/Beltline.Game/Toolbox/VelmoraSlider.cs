namespace Beltline.Toolbox;

/// <summary>Marks a settings slider; it has no behaviour.</summary>
public sealed class VelmoraSlider : Component;
