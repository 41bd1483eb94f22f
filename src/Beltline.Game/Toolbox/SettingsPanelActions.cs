namespace Beltline.Toolbox;

/// <summary>A place for actions that settings panels share. There are none.</summary>
public sealed class SettingsPanelActions;
