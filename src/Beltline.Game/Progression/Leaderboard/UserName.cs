namespace Beltline.Progression;

/// <summary>The names of the made-up rivals.</summary>
public sealed class UserName
{
    public const string AssetPath = "UserNames";

    public List<string> names = [];
}
