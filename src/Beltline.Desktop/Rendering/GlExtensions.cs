/*
 * Wraps a few OpenGL calls so that callers can pass engine types, a flag or a list of field
 * lengths.
 */
using Silk.NET.OpenGL;

namespace Beltline.Desktop;

/// <summary>OpenGL calls in the terms of the engine.</summary>
public static class GlExtensions
{
    public static void Switch(this GL gl, EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }

    /// <summary>Declares the bound buffer to hold records made of float vectors of these lengths.</summary>
    public static void DescribeFloats(this GL gl, uint firstLocation, bool perInstance, params int[] lengths)
    {
        // Lengths of 3, 3 and 4 give a stride of 40 bytes and offsets of 0, 12 and 24, so the
        // records must be packed without gaps.
        var stride = (uint)lengths.Sum() * sizeof(float);
        var (location, offset) = (firstLocation, 0);
        foreach (var length in lengths)
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location, length, VertexAttribPointerType.Float, false, stride, offset);
            // A divisor of 1 steps the attribute once per copy instead of once per vertex.
            gl.VertexAttribDivisor(location++, perInstance ? 1u : 0);
            offset += length * sizeof(float);
        }
    }

    public static void Viewport(this GL gl, Rect pixels) =>
        gl.Viewport((int)pixels.X, (int)pixels.Y, (uint)pixels.Width, (uint)pixels.Height);

    public static void UniformRgb(this GL gl, int uniform, Color color) => gl.Uniform3(uniform, color.R, color.G, color.B);
}
