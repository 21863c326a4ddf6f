namespace Game.Services.Toolkit;

/// <summary>Hears how the ad of a placement fared.</summary>
public interface IAdCallback
{
    void OnAdFailed(string position, string msg);

    void OnAdSuccess(string position, string msg);

    void OnReward(string position, string msg);
}
