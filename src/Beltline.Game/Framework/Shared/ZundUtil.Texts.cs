/*
 * Keeps shared messages, preference keys, resource names and shader property names as compile-time
 * constants. Some are built from others, so a change to a base text such as LEVEL or DEFAULT also
 * reaches the constants that refer to it.
 */
namespace Beltline.Framework;

// Texts and names that several parts of the game must agree on.
public static partial class ZundUtil
{
    public const string WAIT_FOR_OFFER_COMPLETE = "Wait for active offer complete!";
    public const string WAIT_FOR_COOLDOWN = "Wait for cooldown!";
    public const string NOT_ENOUGH_MONEY = "Not enough money!";
    public const string NOT_ENOUGH_DIAMOND = "Not enough gem!";
    public const string TOAST_MESSAGE_NOT_ENOUGH_MONEY = NOT_ENOUGH_MONEY;
    public const string TOAST_MESSAGE_AD = "Ad is not ready!";
    public const string TOAST_MESSAGE_AD_FAIL = "Ad is not completed!";
    public const string TOAST_MESSAGE_MAX_LEVEL = "Max Level Reached!";
    public const string PREVIOUS_BAR_NOT_FULL = "Upgrade previous weapon!";
    public const string INTERNET_CONNECTION_FAILED = "Internet connection failed!";

    public const string PKEY_MONEY = "Money";
    /// <summary>
    /// Shares its text with LEVEL, which also forms LEVELS_PATH. Changing LEVEL therefore changes
    /// this key too, and a value stored under the old key is no longer found.
    /// </summary>
    public const string PKEY_LEVEL = LEVEL;
    public const string PKEY_BYPASS = "Bypass";
    public const string PKEY_SOUND = "Sound";
    public const string PKEY_MUSIC = "Music";
    public const string PKEY_VIBRATION = "Vibration";
    public const string PKEY_OFFLINE_OFFER = "offline_earning";

    public const string LEVEL = "Level";
    public const string LEVELS = "Levels";
    /// <summary>
    /// Ends in a space on purpose of the name it builds: appending 3 gives "Levels/Level 3".
    /// </summary>
    public const string LEVELS_PATH = $"{LEVELS}/{LEVEL} ";
    public const string MAIN_SCENE = "Main";
    public const string EXT_JSON = ".json";

    public const string DEFAULT = "Default";
    public const string LAYER_DEFAULT = DEFAULT;
    public const string LAYER_UI = "UI";

    public const string PROP_EMISSION_COLOR = "_EmissionColor";
    public const string PROP_MAIN_TEXTURE = "_MainTex";
    /// <summary>
    /// Is the same property as PROP_MAIN_TEXTURE, so setting one sets the other.
    /// </summary>
    public const string PROP_ALBEDO = PROP_MAIN_TEXTURE;
    public const string PROP_COLOR = "_Color";
    public const string PROP_SMOOTHNESS = "_Glossiness";
    public const string PROP_METALLIC = "_Metallic";
}
