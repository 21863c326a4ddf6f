namespace Game.Services.Ads;

/// <summary>Marks the way to the publisher's channel page; <see cref="AdCall.CallOPPO"/> opens it.</summary>
public sealed class CallOppo : Component;
