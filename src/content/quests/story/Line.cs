namespace Tessar.Content.Quests;

/// <summary>One line of a dialog, and who says it.</summary>
public sealed record Line(string Actor, string Words);
