/*
 * Gathers the fixed strings and numbers by which the game addresses storage, remote configuration
 * and the advertising and attribution services. SDKManager takes its storage key for the install
 * state and its one remote default from here. The class holds no state and needs no setup.
 */
namespace PebbleSort.Services;

/// <summary>Names and constants of the outside services. Keys and unit ids are settings, not constants.</summary>
public static class SDKConst
{
    public const string Show_AD_Inter_Count_Key = "ShowADInterCountKey";
    public const string Show_AD_Reward_Count_Key = "ShowADRewardCountKey";
    /// <summary>
    /// Storage key of an integer that SDKManager writes as 1 for organic and 0 for not; a missing
    /// entry is read as 1.
    /// </summary>
    public const string AppsFlyerOrganicInstallKey = "AppsFlyerOrganicInstall";

    /// <summary>
    /// The REMOTE_ strings have to match the parameter names in the remote configuration letter for
    /// letter. Renaming a constant is harmless, while changing its text makes a lookup ask for
    /// another parameter.
    /// </summary>
    public const string REMOTE_LEVEL_USE_CONFIG = "level_use_config";
    public const string REMOTE_CAN_SHOW_AUTO_AD = "can_show_auto_ad";
    public const string REMOTE_CAN_RELIVE_FOR_FIGHTING = "can_relive_for_fighting";
    public const string REMOTE_AUTO_AD_FIRST_TIME = "auto_ad_first_time";
    public const string REMOTE_AUTO_AD_UNLOCK_TIME = "auto_ad_unlock_time";
    public const string REMOTE_AUTO_AD_OFFSET_TIME = "auto_ad_offset_time";
    public const string REMOTE_AUTO_AD_UNLOCK_TIME_LOWER = "auto_ad_unlock_time_lower";
    public const string REMOTE_AUTO_AD_OFFSET_TIME_LOWER = "auto_ad_offset_time_lower";
    public const string REMOTE_CAN_SHOW_NEW_PLAYER_TASK = "can_show_new_player_task";
    public const string REMOTE_CAN_SHOW_BATTLE_BTN = "can_show_battle_btn";
    /// <summary>
    /// The text begins with "remove", unlike the constant's name; a lookup sees only the text.
    /// </summary>
    public const string REMOTE_AD_FOR_PAY_PLAYER = "remove_ad_for_pay_player";
    public const string REMOTE_HIGH_VALUE_SHOW_INSERT = "high_value_show_insert";
    public const string REMOTE_HIGH_VALUE_SHOW_BANNER = "high_value_show_banner";
    public const string REMOTE_USE_DEFAULT_LEVEL_A = "use_default_level_a";
    public const string REMOTE_USE_DEFAULT_LEVEL_B = "use_default_level_b";
    public const string REMOTE_USE_DEFAULT_LEVEL_C = "use_default_level_c";
    public const string REMOTE_FIRST_PAY_REWARD_ID = "first_pay_reward_id";
    public const string REMOTE_IOS_CHECK = "ios_check";
    public const string REMOTE_IOS_DEFAULT_DEVICE = "ios_default_device";

    public const int PLATFORM_IOS = 1;
    public const int PLATFORM_AND = 2;
    public const int CHANNEL_CODE_DEFAULT = 1;
    public const string CHANNEL_STR_DEFAULT = "GooglePlay";
    public const string SWITCH_ANDROID_DEFAULT = "SDK_MAX";
    public const string FILENAME_ANDROID_DEFAULT = "DEFAULT";

    public const string MAX_MREC_UNIT = "";
    public const string MAX_MREC_PLACEMENT = "";
}
