namespace TessarGame.Character;

/// <summary>Marks the small trigger by which quests recognise the player, on foot or in a vehicle.</summary>
public sealed class CharacterSource : Component;
