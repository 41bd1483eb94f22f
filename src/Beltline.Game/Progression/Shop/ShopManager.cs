/*
 * Prepares the arsenal and answers requests for it and for the gun settings. On start it keeps the
 * one shop layout that suits the device and announces every premium item as activated. After that,
 * each change of the shop's status sets or lifts the pause and shows or hides that layout, and
 * opening and closing are reported as events.
 */
namespace Beltline.Progression;

/// <summary>Lends out the arsenal, opens and closes the shop, and puts every premium item in force.</summary>
public sealed class ShopManager : Singleton<ShopManager>
{
    public required ShopDataManager shopDataManager;
    public required PhonePanelInfo[] panels;

    /// <summary>
    /// Holds each kind of change at most once, and is emptied whenever the shop opens.
    /// </summary>
    readonly List<ChangeType> changeList = [];
    SceneObject? activePanel;
    SystemControlManager systemControlManager = null!;
    FB_Init fb_Init = null!;

    /// <summary>
    /// Does nothing until OnStart has picked a layout, or if none suits the device.
    /// </summary>
    public void SetActivePanel(bool active) => activePanel?.SetActive(active);

    public void AddChangeList(ChangeType change)
    {
        if (!changeList.Contains(change))
            changeList.Add(change);
    }

    public void AddNewDrone() => shopDataManager.AddNewDrone(DroneType.NormalDrone);

    public void UpgradeDrone() => shopDataManager.UpgradeDrone(DroneType.NormalDrone);

    /// <summary>Writes every drone to the log.</summary>
    public void GetAllDrones()
    {
        foreach (var drone in shopDataManager.GetAllDroneInfos())
            AppLog.Info($"{drone.droneType}  : {drone.droneLevel}");
    }

    /// <summary>Writes the drone's level to the log.</summary>
    public void GetDroneLevel() => AppLog.Info($"{shopDataManager.GetDroneInfo(DroneType.NormalDrone)?.droneLevel ?? 0}");

    /// <summary>Does nothing: opening and closing report themselves.</summary>
    public void SendEvent() { }

    protected override void OnCreate()
    {
        // Comes before the arsenal is handed out below, so that whoever asks gets it initialised.
        shopDataManager.Init();
        systemControlManager = VelmoraManagers.Instance.SystemControlManager;
        foreach (var layout in panels)
            layout.panel.SetActive(false);

        ActionManager.OnShopStatusChanged.Add(ShopStatusChanged);
        ActionManager.GetShopData.Install(() => shopDataManager);

        // Loaded once; each request then gets this same set.
        var gunSettings = AssetLibrary.LoadAll<GunSettings>(GunSettings.Folder);
        ActionManager.GetGunData.Install(() => gunSettings);
    }

    protected override void OnStart()
    {
        fb_Init = FB_Init.Instance;
        KeepOnePanel();
        // Each item is raised a single time here, so a listener has to be in place before this
        // runs.
        foreach (var item in Enum.GetValues<ShopIAPType>())
            ActionManager.OnShopIAPItemActivated.Raise(item);
    }

    void KeepOnePanel()
    {
        var device = systemControlManager.Choose(PhonePanelType.LowPhone, PhonePanelType.HighPhone, PhonePanelType.Ipad);
        // If no layout is listed for the device this is null, and the loop below then destroys
        // them all.
        activePanel = Array.Find(panels, layout => layout.phonePanelType == device)?.panel;
        foreach (var layout in panels.Where(layout => layout.panel != activePanel))
            layout.panel.Destroy();
    }

    void ShopStatusChanged(CallbackStatus status)
    {
        // Only Start pauses the game and shows the layout. Any other status ends the pause and
        // hides it, but only Complete is reported as a closing.
        var opening = status == CallbackStatus.Start;
        ActionManager.ChangeTimeScaleStatus.Raise(opening);
        SetActivePanel(opening);
        if (opening)
        {
            changeList.Clear();
            fb_Init.CustomEvent("shop_active_event", PrefManager.GetLevel);
        }
        else if (status == CallbackStatus.Complete)
        {
            fb_Init.CustomEvent("shop_deactive_event", PrefManager.GetLevel);
        }
    }
}
