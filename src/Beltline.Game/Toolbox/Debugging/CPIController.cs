namespace Beltline.Toolbox;

/// <summary>Holds the references for staging promotional footage; it has no behaviour.</summary>
public sealed class CPIController : Component
{
    public FloorManager? floorManager;
    public Belt? currentBelt;
}
