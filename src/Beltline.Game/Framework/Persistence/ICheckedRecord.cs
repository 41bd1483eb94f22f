namespace Beltline.Framework;

/// <summary>A saved record that can tell when its values are absurd. A file with an unsound record counts as damaged.</summary>
public interface ICheckedRecord
{
    bool IsSound { get; }
}
