/*
 * Decides whether the holder of sCode may play now. FetchNetworkDate leads to FetchHolidays and
 * that to Launch; a step that fails raises an alert whose OK button runs the same step again.
 * Launch releases an adult, and for a minor within the window starts a routine that repeats
 * MinorsCheck until it returns false. The age is read from sCode, so the number must be in place
 * before the chain starts.
 */
using System.Text.Json;

namespace Game.Services.AntiAddiction;

// A minor plays from 20:00 to 20:59 on Fridays, Saturdays, Sundays and holidays. Only the holidays go by the network's date.
public sealed partial class AntiAddictionSystem
{
    private const string HolidayPath = "/mktr_festivals.json";
    private const float DateTimeout = 3;
    private const int PlayHour = 20;
    private const float FirstCheckDelay = 1;
    private const float CheckPeriod = 3;

    private DateTime serverTime;
    private MKTRFestival? fes;
    private IReadOnlyList<DateTime> fesDateTimes = [];
    private Routine? periodicCheck;

    /// <summary>True for a minor within the window. One outside it is stopped with the notice.</summary>
    public bool MinorsCheck()
    {
        // False here does not mean blocked: it only ends the loop in CheckPeriodically, and no
        // notice is raised.
        if (AgeChecker.isAdult(sCode))
        {
            periodicCheck?.Stop();
            return false;
        }

        var now = Clock.LocalNow;
        var isPlayDay = fesDateTimes.Any(holiday => holiday.Date == serverTime.Date)
            || now.DayOfWeek is DayOfWeek.Friday or DayOfWeek.Saturday or DayOfWeek.Sunday;
        // Saturday at 20:59 has hour 20 and passes; at 21:00 the hour is 21 and the notice
        // follows.
        if (isPlayDay && now.Hour == PlayHour)
        {
            return true;
        }

        periodicCheck?.Stop();
        // Retry.Quit makes the notice's OK button request the end of the game.
        RaiseNotice(Retry.Quit);
        return false;
    }

    private IEnumerator<Wait> FetchNetworkDate()
    {
        var request = Runtime.Web.Get(Settings.DateServer + "/", DateTimeout);
        yield return Wait.For(request);

        var answer = request.Result;
        if (answer is { IsSuccess: true, LocalDate: { } date })
        {
            serverTime = date;
            yield return Wait.For(FetchHolidays());
        }
        else
        {
            FailStep($"There is no network date: {answer.Error ?? "the answer has no readable Date header"}", Retry.NetworkDate);
        }
    }

    private IEnumerator<Wait> FetchHolidays()
    {
        var request = Runtime.Web.Get(Settings.FileStorage + HolidayPath, RequestTimeout);
        yield return Wait.For(request);

        var answer = request.Result;
        // Only a missing answer stops here. An error status goes on to ReadHolidays, which judges
        // the body alone.
        if (!answer.WasAnswered)
        {
            FailStep("Error While Sending: " + answer.Error, Retry.HolidayFile);
            yield break;
        }

        Log.Info("Received: " + answer.Body);
        if (ReadHolidays(answer.Body) is { } logLine)
        {
            FailStep(logLine, Retry.HolidayFile);
        }
        else
        {
            Launch();
        }
    }

    /// <returns>What to log if the file will not do.</returns>
    private string? ReadHolidays(string body)
    {
        try
        {
            if (RemoteJson.Read<MKTRFestival>(body) is not { festivals: not null } file)
            {
                return "  错误！";
            }

            fes = file;
            fesDateTimes = fes.getFestivals();
            return null;
        }
        catch (JsonException exception)
        {
            return "发生异常!" + exception.Message;
        }
    }

    private void Launch()
    {
        // Asked before MinorsCheck, which returns false for an adult and for a blocked minor
        // alike; without this branch an adult would not be released.
        if (AgeChecker.isAdult(sCode))
        {
            finishCallBack?.Invoke();
            HideUI();
        }
        else if (MinorsCheck())
        {
            // With Retry.None the OK button just closes the notice, and play goes on.
            RaiseNotice(Retry.None);
            periodicCheck = StartRoutine(CheckPeriodically());
        }
    }

    private IEnumerator<Wait> CheckPeriodically()
    {
        yield return Wait.Seconds(FirstCheckDelay);
        while (MinorsCheck())
        {
            yield return Wait.Seconds(CheckPeriod);
        }
    }
}
