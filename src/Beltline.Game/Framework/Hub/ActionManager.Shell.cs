namespace Beltline.Framework;

// Pause, toasts, settings and the network.
public static partial class ActionManager
{
    /// <summary>The counted pause: true on opening a panel, false on closing it.</summary>
    public static readonly HubSlot<TimeScaleStatusDelegate> ChangeTimeScaleStatus = new();

    /// <summary>Game time stopped or resumed.</summary>
    public static readonly HubEvent OnTimeScaleChanged = new();

    /// <summary>Shows a line of text for a moment.</summary>
    public static readonly HubEvent<string> ShowToastMessage = new();

    /// <summary>A panel came up (true) or went away.</summary>
    public static readonly HubEvent<bool> OnUIElementStatusChanged = new();

    /// <summary>Sounds or music were switched or adjusted; carries the stored volume.</summary>
    public static readonly HubEvent<SettingButtonType, float> OnAudioSliderChanged = new();

    /// <summary>The periodic check found no connection.</summary>
    public static readonly HubEvent OnInternetConnectionFailed = new();

    /// <summary>A retry found the connection again.</summary>
    public static readonly HubEvent OnInternetConnectionSuccess = new();

    /// <summary>Whether the debug tools may act. They stay off until something provides this.</summary>
    public static readonly HubQuery<bool> IsDebugBuild = new();

    /// <summary>A spare slot for trying things out.</summary>
    public static readonly HubEvent Example = new();
}
