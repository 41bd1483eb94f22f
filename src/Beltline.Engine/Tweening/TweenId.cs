namespace Beltline.Tweening;

/// <summary>
/// A label by which tweens are found again: an owner, a text, a number, or a text together with an owner.
/// An owner and its hash code are the same label.
/// </summary>
public readonly record struct TweenId(string? Name, int Number)
{
    /// <summary>Tells one of an owner's tweens from its others without building a string.</summary>
    public TweenId(string name, SceneElement owner) : this(name, owner.Id)
    {
    }

    public static implicit operator TweenId(string name) => new(name, 0);

    public static implicit operator TweenId(int number) => new(null, number);

    public static implicit operator TweenId(SceneElement owner) => owner.Id;
}
