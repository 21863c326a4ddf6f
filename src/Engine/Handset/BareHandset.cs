namespace Engine.Handset;

/// <summary>A device that offers nothing.</summary>
public sealed class BareHandset : IHandset
{
    public HandsetPlatform Platform => HandsetPlatform.Other;

    public void Vibrate(int milliseconds)
    {
    }
}
