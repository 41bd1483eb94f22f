using System.Reflection;
using System.Runtime.CompilerServices;
using Beltline.Content;

namespace Beltline.Desktop;

/// <summary>
/// Uses the spare cores while the window opens and the logo plays, so that neither the game scene, nor a popup, nor a new level
/// stalls when it first shows. Nothing waits for this: what is not ready, or has failed, is made and reported at its first use.
/// </summary>
public static class WarmUp
{
    const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    public static Task Start() => Task.WhenAll(
        InBackground(Preload.StaticContent),
        InBackground(Preload.Scenery),
        InBackground(() => SpriteDrawings.Prepare(Sprites.All())),
        InBackground(() => Compile(typeof(GameApp), typeof(App))),
        InBackground(() => Compile(typeof(GameManager))));

    // Threads of their own leave the pool free for the boot's requests.
    static Task InBackground(Action work) => Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);

    /// <summary>Compiles the assemblies of these types to machine code, which is most of what a first load costs.</summary>
    static void Compile(params Type[] landmarks)
    {
        var methods = landmarks
            .SelectMany(landmark => landmark.Assembly.GetTypes())
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            .Where(method => !method.ContainsGenericParameters && method.GetMethodBody() is not null)
            .Where(method => !IsRecordBoilerplate(method));
        foreach (var method in methods)
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }

    static bool IsRecordBoilerplate(MethodBase method) =>
        method.Name is nameof(ToString) or "PrintMembers" or nameof(Equals) or nameof(GetHashCode) or "Deconstruct";
}
