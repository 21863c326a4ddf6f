namespace Game.Services.AntiAddiction;

/// <summary>The remote switch file.</summary>
/// <param name="status">1 if the real-name form is required.</param>
/// <param name="appcode">The verification service's credential, encrypted as <see cref="AES"/> does.</param>
public sealed record MKTRStatus(int status, string? appcode, int status2);
