namespace Beltline.Graphics;

/// <summary>What copies must share to be drawn in one call. A mirrored copy has its triangles wound the other way.</summary>
public readonly record struct BatchKey(Mesh Mesh, MaterialState State, bool Mirrored)
{
    // Hashed for every mesh of every frame, and few batches share a mesh.
    public override int GetHashCode() => Mesh.GetHashCode();
}
