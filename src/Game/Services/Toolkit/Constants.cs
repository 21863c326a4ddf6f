/*
 * Gathers the strings and numbers shared with the publisher's SDK as constants, and passes on the
 * account's ids from the host's settings. ZQSDKManager does not read these constants but spells
 * out its own strings, so a changed name has to be changed in both places.
 */
namespace Game.Services.Toolkit;

/// <summary>The names and codes of the publisher's SDK. The ids of the publisher account come from the settings.</summary>
public static class Constants
{
    /// <summary>
    /// The same class name that ZQSDKManager looks up on the handset.
    /// </summary>
    public const string JAVA_CLASS = "com.ikestro.ads.gamehost.VornProxy";

    /// <summary>
    /// These three equal the message kinds that ZQSDKManager.Receive tells apart: a failure runs
    /// FailedAction, a reward runs RewardAction, and a success runs nothing.
    /// </summary>
    public const string CALLBACK_AD_FAILED = "onAdFailed";
    public const string CALLBACK_AD_SUCCESS = "onAdSuccess";
    public const string CALLBACK_REWARD = "onReward";

    public const string JAVA_FUNCTION_GAME_OBJECT = "";
    /// <summary>
    /// Java method names have to match the SDK letter for letter, since calls find their method by
    /// name. For native template ads the bridge sends other names, such as loadTemplateAd and
    /// showTemplateAd.
    /// </summary>
    public const string JAVA_FUNCTION_INIT_SDK = "initSDK";
    public const string JAVA_FUNCTION_CALLBACK = "OnJavaCallback";
    public const string JAVA_FUNCTION_SHOW_BANNER = "showBannerAd";
    public const string JAVA_FUNCTION_CLOSE_BANNER = "closeBannerAd";
    public const string JAVA_FUNCTION_LOAD_BANNER = "loadBannerAd";
    public const string JAVA_FUNCTION_SHOW_INTERSTITIAL = "showInterstitialAd";
    public const string JAVA_FUNCTION_SHOW_NATIVE = "showNativeAd";
    public const string JAVA_FUNCTION_SHOW_NATIVE_INTERSTITIAL = "showNativeAdInterstitial";
    public const string JAVA_FUNCTION_CLOSE_NATIVE = "closeNativeAd";
    public const string JAVA_FUNCTION_CLOSE_NATIVE_INTERSTITIAL = "closeNativeAdInterstitial";
    public const string JAVA_FUNCTION_LOAD_NATIVE = "loadNativeAd";
    public const string JAVA_FUNCTION_SHOW_REWARD = "showRewardAd";
    public const string JAVA_FUNCTION_FULL_REWARD = "fullRewardAd";
    public const string JAVA_FUNCTION_LOGIN = "login";
    public const string JAVA_FUNCTION_EXIT_GAME = "exitGame";

    /// <summary>
    /// Whole-number codes, like the callbackObj of a Message; Receive chooses by the function name
    /// and does not look at that number.
    /// </summary>
    public const int CALLBACK_OBJ_BANNER = 0;
    public const int CALLBACK_OBJ_INTERSTITIAL = 1;
    public const int CALLBACK_OBJ_REWARD = 2;
    public const int CALLBACK_OBJ_SPLASH = 3;
    public const int CALLBACK_OBJ_PERMISSION = 4;
    public const int CALLBACK_OBJ_GAMECENTER = 5;

    /// <summary>
    /// The ids from here on are properties, not constants, because they are read from the current
    /// host's settings at each access. They can therefore be used only once Runtime.Current has a
    /// host.
    /// </summary>
    public static string PLACEMENT_BANNER => Settings.Placements.Banner;

    public static string PLACEMENT_INTERSTITIAL_SOUND => Settings.Placements.InterstitialSound;

    public static string PLACEMENT_INTERSTITIAL_HOME => Settings.Placements.InterstitialHome;

    public static string PLACEMENT_INTERSTITIAL_PLAY_AGAIN => Settings.Placements.InterstitialPlayAgain;

    public static string PLACEMENT_FULL_SCREEN_PAUSE => Settings.Placements.FullScreenPause;

    public static string PLACEMENT_FULL_SCREEN_FAILURE => Settings.Placements.FullScreenFailure;

    public static string PLACEMENT_FULL_SCREEN_SUCCESS => Settings.Placements.FullScreenSuccess;

    public static string PLACEMENT_REWARD_NEXT_LEVEL => Settings.Placements.RewardNextLevel;

    public static string ANALYTICS_APP_ID => Settings.AnalyticsAppId;

    public static string ANALYTICS_CHANNEL => Settings.AnalyticsChannel;

    private static ServiceSettings Settings => Runtime.Current.Host.Settings;
}
