namespace Beltline.Framework;

/// <summary>One remote value, always as text.</summary>
public sealed class RemoteKey
{
    public string? key;
    public string? value;
}
