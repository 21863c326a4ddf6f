namespace Engine.Handset;

public enum HandsetPlatform
{
    Other,
    Android,
    Ios,
}

/// <summary>The device as the game sees it.</summary>
public interface IHandset
{
    HandsetPlatform Platform { get; }

    void Vibrate(int milliseconds);
}
