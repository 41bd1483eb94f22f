namespace VelmoraExtension;

/// <summary>A designer's note of how the objects below this one are to be tidied. It does nothing in play.</summary>
public sealed class HierarchyTool : Component
{
    public ProcessType processType;
    public SortType sortType;
    public SortMod sortMode;
    public string objectName = "";

    public enum ProcessType { DeleteAllCollider, DeleteRagdoll, FindHide, NameChild, SetAnimationFrame, SortChild }

    public enum SortType { PosX, PosY, PosZ }

    public enum SortMod { Ascending, Descending }
}
