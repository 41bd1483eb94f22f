using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Beltline.Desktop;

/// <summary>One corner of a quad as the shader reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
struct QuadVertex
{
    /// <summary>In the world; w is 1 for a quad that shows through everything.</summary>
    public Vector4 Position;

    public Vector2 Uv;
    public uint Color;
    public uint Outline;

    /// <summary>Fill radius, outline radius, font units across the whole atlas (0 for a sprite), and 1 for grey.</summary>
    public Vector4 Ink;

    /// <summary>Least x and y, then greatest x and y.</summary>
    public Vector4 Clip;

    /// <summary>Describes the fields to the bound vertex array.</summary>
    public static unsafe void Describe(GL gl)
    {
        uint location = 0;
        Field(nameof(Position), 4, VertexAttribPointerType.Float);
        Field(nameof(Uv), 2, VertexAttribPointerType.Float);
        Field(nameof(Color), 4, VertexAttribPointerType.UnsignedByte);
        Field(nameof(Outline), 4, VertexAttribPointerType.UnsignedByte);
        Field(nameof(Ink), 4, VertexAttribPointerType.Float);
        Field(nameof(Clip), 4, VertexAttribPointerType.Float);

        void Field(string name, int count, VertexAttribPointerType type)
        {
            bool normalised = type != VertexAttribPointerType.Float;
            gl.EnableVertexAttribArray(location);
            nint offset = Marshal.OffsetOf<QuadVertex>(name);
            gl.VertexAttribPointer(location++, count, type, normalised, (uint)sizeof(QuadVertex), offset);
        }
    }
}
