/*
 * Shows, hides, toggles and tests layers by editing the bits of a camera's culling mask. The
 * overloads that take a name turn it into a mask through MaskOf and pass it to their mask
 * counterparts, so the bit work is done there.
 */
namespace VelmoraExtension;

/// <summary>Which layers a camera shows, by mask or by a layer's name.</summary>
public static class CameraExt
{
    extension(Camera cam)
    {
        public void LayerCullingShow(int mask) => cam.cullingMask |= mask;
        public void LayerCullingShow(string layer) => cam.LayerCullingShow(MaskOf(layer));

        // Clears the mask's bits and keeps the rest: 0b0111 without 0b0010 leaves 0b0101.
        public void LayerCullingHide(int mask) => cam.cullingMask &= ~mask;
        public void LayerCullingHide(string layer) => cam.LayerCullingHide(MaskOf(layer));

        /// <summary>The last layer, whose bit is the sign, never counts as shown.</summary>
        public bool LayerCullingIncludes(int mask) => (cam.cullingMask & mask) > 0;

        public bool LayerCullingIncludes(string layer) => cam.LayerCullingIncludes(MaskOf(layer));

        // Flips each layer in the mask on its own, so a mixed mask swaps shown and hidden.
        public void LayerCullingToggle(int mask) => cam.cullingMask ^= mask;
        public void LayerCullingToggle(string layer) => cam.LayerCullingToggle(MaskOf(layer));
        public void LayerCullingToggle(string layer, bool isOn) => cam.LayerCullingToggle(MaskOf(layer), isOn);

        public void LayerCullingToggle(int mask, bool isOn)
        {
            if (cam.LayerCullingIncludes(mask) != isOn)
                cam.cullingMask = isOn ? cam.cullingMask | mask : cam.cullingMask & ~mask;
        }
    }

    static int MaskOf(string layer) => Layers.Mask(Layers.Named(layer));
}
