/*
 * Gives readable names to the event codes, which run without a gap from event001 to event021. The
 * codes are what an analytics service would know an event by, so a constant can be renamed freely,
 * while its value should stay.
 */
namespace Game.Services.Toolkit;

/// <summary>The publisher's identifiers of analytics events.</summary>
public static class RX_ENENT
{
    public const string RotaryTable = "event001";
    public const string TheDailyReward = "event002";
    public const string Diamond = "event003";
    public const string GoldCOINS = "event004";
    public const string TheResurrection = "event005";
    public const string SkillsBuff = "event006";
    public const string AddBlood = "event007";
    public const string DoubleReward = "event008";
    public const string GradeGiftBag = "event009";
    public const string SeniorWarMake = "event010";
    public const string Level3GiftPack = "event011";
    public const string Level6GiftPack = "event012";
    public const string Level9GiftPack = "event013";
    public const string Level12GiftPack = "event014";
    public const string Level15GiftPack = "event015";
    /// <summary>
    /// The code's number is not the level: level_5 is event016, and each further step of five
    /// levels adds one, up to level_30 with event021.
    /// </summary>
    public const string level_5 = "event016";
    public const string level_10 = "event017";
    public const string level_15 = "event018";
    public const string level_20 = "event019";
    public const string level_25 = "event020";
    public const string level_30 = "event021";
}
