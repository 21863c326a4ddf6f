using System.Text.RegularExpressions;

namespace Game.Services.AntiAddiction;

/// <summary>
/// Has the player verified under their legal name, and keeps minors to their hour of play. A launch goes from the switch file
/// through the form to the network date and the holidays; a verified player begins at the date.
/// </summary>
public sealed partial class AntiAddictionSystem(
    ScreenView mask,
    TextField inputFieldForName,
    TextField inputFieldForCode,
    Button btnCommit,
    ScreenView alertmask,
    Label alertText,
    Label notAdultAlertText1,
    Label notAdultAlertText2,
    Button btnOk,
    bool openSystemDefault = true) : Component
{
    private const string VerifiedKey = "MKTR_ANTIADDICTIONSYSTEM";
    private const string IdKey = "MKTR_ANTIADDICTIONSYSTEM_ID";
    private const string NetworkFailure = "网络连接失败，请检查网络～";

    /// <summary>Seconds, for the two files and the verification.</summary>
    private const float RequestTimeout = 5;

    private Action? finishCallBack;
    private string sName = "";
    private string sCode = "";
    private Retry retry;

    /// <summary>What the alert's OK button does.</summary>
    private enum Retry
    {
        None,
        SwitchFile,
        NetworkDate,
        HolidayFile,
        Quit,
    }

    /// <summary>The player was verified before this launch.</summary>
    public bool passed { get; private set; }

    private static ServiceSettings Settings => Runtime.Host.Settings;

    public static bool IsMatch(string? inputStr, string patternStr, bool ifIgnoreCase, bool ifValidateWhiteSpace) =>
        (ifValidateWhiteSpace || !string.IsNullOrWhiteSpace(inputStr))
        && Regex.IsMatch(inputStr ?? "", patternStr, ifIgnoreCase ? RegexOptions.IgnoreCase : RegexOptions.None);

    public void ShowUI()
    {
        mask.Show();
        alertmask.Hide();
    }

    public void HideUI()
    {
        mask.Hide();
        alertmask.Hide();
    }

    public void Alert(string txt)
    {
        ShowNotices(false);
        alertText.Text = txt;
    }

    public void notAdultAlert() => ShowNotices(true);

    protected override void OnCreate() => Object.KeepAcrossScenes();

    protected override void OnStart()
    {
        finishCallBack = () => Object.Active = false;
        btnCommit.Clicked += CheckUserInfo;
        btnOk.Clicked += Acknowledge;

        passed = Preferences.GetInt(VerifiedKey) == 1 && RestoreNumber();
        if (passed)
        {
            StartRoutine(FetchNetworkDate());
        }
        else if (openSystemDefault)
        {
            StartRoutine(FetchSwitch());
        }
    }

    private static void StoreNumber(string number) => Preferences.SetString(IdKey, Runtime.Host.KeyStore.Protect(number));

    private bool RestoreNumber()
    {
        var stored = Preferences.GetString(IdKey);
        if (IDCardValidation.CheckIDCard(stored))
        {
            sCode = stored;
            StoreNumber(stored);
            return true;
        }

        if (Runtime.Host.KeyStore.Unprotect(stored) is { } number)
        {
            sCode = number;
            return true;
        }

        // The mark goes too, or it would vouch for whatever number is submitted next.
        Preferences.SetInt(VerifiedKey, 0);
        Log.Warning("The stored ID number is damaged or can no longer be decrypted, so the player counts as not verified");
        return false;
    }

    private void ShowNotices(bool areShown)
    {
        notAdultAlertText1.Object.Active = notAdultAlertText2.Object.Active = areShown;
        alertText.Object.Active = !areShown;
    }

    /// <param name="onOk">Null leaves the OK button's action as it is.</param>
    private void RaiseAlert(string text, Retry? onOk = null)
    {
        alertmask.Show();
        Alert(text);
        retry = onOk ?? retry;
    }

    private void RaiseNotice(Retry onOk)
    {
        alertmask.Show();
        notAdultAlert();
        retry = onOk;
    }

    private void Acknowledge()
    {
        (var action, retry) = (retry, Retry.None);
        switch (action)
        {
            case Retry.Quit:
                Runtime.RequestQuit();
                return;
            case Retry.SwitchFile when openSystemDefault:
                StartRoutine(FetchSwitch());
                break;
            case Retry.NetworkDate:
                StartRoutine(FetchNetworkDate());
                break;
            case Retry.HolidayFile:
                StartRoutine(FetchHolidays());
                break;
        }

        alertmask.Hide();
    }
}
