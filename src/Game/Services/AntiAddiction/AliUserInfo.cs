namespace Game.Services.AntiAddiction;

/// <summary>The verification service's verdict on a name and an ID number.</summary>
public sealed record AliUserInfo(string? code, string? message, string? reqNo);
