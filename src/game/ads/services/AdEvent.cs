namespace TessarGame.Ads;

/// <summary>Something that happened to an ad. The message is a failure's reason, or a reward's type.</summary>
public readonly record struct AdEvent(AdEventKind Kind, string Message = "", int Amount = 0);
