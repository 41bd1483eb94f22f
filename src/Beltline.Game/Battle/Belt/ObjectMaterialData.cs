namespace Beltline.Battle;

/// <summary>One look of an object that has several renderers.</summary>
public sealed class ObjectMaterialData
{
    public required ObjectMaterialType materialType;
    public required Material[] mats;

    /// <summary>Gives the renderers the first of the looks that is of a type.</summary>
    public static void Apply(ObjectMaterialData[] looks, ObjectMaterialType type, List<Renderer> renderers)
    {
        foreach (var look in looks)
        {
            if (look.materialType != type)
                continue;

            foreach (var renderer in renderers)
            {
                if (renderer.IsPresent())
                    renderer.Materials = look.mats;
            }
            return;
        }
    }
}
