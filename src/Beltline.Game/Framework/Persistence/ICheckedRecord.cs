namespace Beltline.Framework;

/// <summary>A saved record that knows absurd values when it holds them. A file with an unsound record counts as damaged.</summary>
public interface ICheckedRecord
{
    bool IsSound { get; }
}
