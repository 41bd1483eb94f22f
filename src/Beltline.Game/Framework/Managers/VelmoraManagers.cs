/*
 * Loads the manager assets of one folder, gives each a typed property and brings the services of
 * the game scene up in a fixed order. Asking for Instance leads to Wake, which chooses the
 * managers, readies the pools, initializes the managers that need it and then hooks into the start
 * and end of a game. The hub gets functions through which other code reaches some of the managers.
 */
namespace Velmora;

/// <summary>
/// The manager assets of the game scene. The first to ask for it wakes them, which builds the pools and the level.
/// </summary>
public sealed class VelmoraManagers : Component
{
    public const string AssetFolder = "ScriptableManagers";

    const int FrameRate = 60;

    ScriptableBase[] managers = [];

    public static VelmoraManagers Instance => OnDemand<VelmoraManagers>.Get(static created => created.Wake());

    // The game ships all nine. One that is missing stays null and fails only those who use it.
    public AudioManager AudioManager { get; private set; } = null!;
    public ColorManager ColorManager { get; private set; } = null!;
    public DataManager DataManager { get; private set; } = null!;
    public LevelManager LevelManager { get; private set; } = null!;
    public ParticleManager ParticleManager { get; private set; } = null!;
    public PrefabManager PrefabManager { get; private set; } = null!;
    public SpriteManager SpriteManager { get; private set; } = null!;
    public SystemControlManager SystemControlManager { get; private set; } = null!;
    public MaterialManager MaterialManager { get; private set; } = null!;

    /// <summary>
    /// Only logs. The real work is done by reading Instance, which a caller must do to get here.
    /// </summary>
    public void Init() => Log.Message("Game Initialized");

    void Wake()
    {
        GameTime.TargetFrameRate = FrameRate;
        ChooseManagers();

        PoolManager.Init();
        if (LevelManager is null)
            Log.ErrorMessage("Level Manager Scriptable not found!");
        // Each manager that is missing is skipped, so the others still start.
        LevelManager?.Initialize();
        DataManager?.Initialize();
        ParticleManager?.Initialize();
        AudioManager?.Initialize();

        GameManager.Instance.GameStart.Add(static () => FB_Init.Instance.StartLevelEvent(PrefManager.GetLevel));
        ActionManager.OnGameEnd.Add(OnGameEnd);
        // Installed as functions, so the property is read when somebody asks and not at this
        // moment.
        ActionManager.ParticleManager.Install(() => ParticleManager!);
        ActionManager.SpriteManager.Install(() => SpriteManager);
        ActionManager.MaterialManager.Install(() => MaterialManager);
    }

    void ChooseManagers()
    {
        // Must be filled before the first Choose, which searches this array.
        managers = AssetLibrary.LoadAll<ScriptableBase>(AssetFolder);
        AudioManager = Choose<AudioManager>();
        ColorManager = Choose<ColorManager>();
        DataManager = Choose<DataManager>();
        LevelManager = Choose<LevelManager>();
        ParticleManager = Choose<ParticleManager>();
        PrefabManager = Choose<PrefabManager>();
        SpriteManager = Choose<SpriteManager>();
        SystemControlManager = Choose<SystemControlManager>();
        MaterialManager = Choose<MaterialManager>();
    }

    /// <summary>
    /// Goes by the asset's name, then casts. An asset called "LevelManager 2" serves as
    /// LevelManager, but if the first name that matches belongs to another type the result is null,
    /// and later assets are not tried.
    /// </summary>
    T Choose<T>() where T : ScriptableBase => (managers.Find(manager => manager.Name.Contains(typeof(T).Name)) as T)!;

    static void OnGameEnd(bool won)
    {
        if (won)
            return;

        // Only a lost game sets the saved wave index back to 0; a won one returns above and leaves
        // it alone.
        PrefManager.SetLevelWaveIndex(0);
        FB_Init.Instance.FailedLevelEvent(PrefManager.GetLevel);
    }
}
