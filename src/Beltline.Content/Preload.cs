using System.Runtime.CompilerServices;

namespace Beltline.Content;

/// <summary>
/// Makes ahead of time what would otherwise be made at first use, in the middle of a frame. Any thread may do it: static content
/// is plain data, which knows nothing of the running game.
/// </summary>
public static class Preload
{
    /// <summary>Every model, sound, sprite and table that is kept in a static member.</summary>
    public static void StaticContent()
    {
        foreach (var type in typeof(Preload).Assembly.GetTypes().Where(type => !type.ContainsGenericParameters))
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
    }

    public static void Scenery()
    {
        foreach (var setting in (Setting[])[Setting.Coast, Setting.Desert, Setting.Forest, Setting.Snow, Setting.City])
            setting.Prepare();
    }
}
