namespace Beltline.Playtest;

/// <summary>The pictures of one part of the game. Every album in this program is found and taken.</summary>
abstract class Album
{
    public string Name => GetType().Name[..^nameof(Album).Length];

    public static IEnumerable<Album> All() => typeof(Album).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Album)))
        .Select(type => (Album)Activator.CreateInstance(type)!)
        .OrderBy(album => album.Name, StringComparer.Ordinal);

    public abstract void Take(Studio studio);
}
