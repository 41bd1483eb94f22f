namespace Beltline.Progression;

/// <summary>One face of the game-end panel.</summary>
public sealed class GameEndPanelData
{
    public required GameEndPanel.PanelType panelType;
    public required SceneObject panelGO;
    public SceneObject? newRecordGO;
    public Label? timeText;
}
