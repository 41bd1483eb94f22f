namespace Beltline.Toolbox;

/// <summary>Switches clipping and touches for every image on and below its object.</summary>
public sealed class ImageMaskControl_Editor : Component
{
    /// <summary>These keep their touch setting.</summary>
    public Image[] ignoredImages = [];

    public void MaskRaycastActivation(bool active)
    {
        foreach (var image in Object.FindAllInChildren<Image>(includeInactive: true))
        {
            image.Maskable = active;
            if (!ignoredImages.Contains(image))
                image.TakesTouches = active;
        }
    }
}
