namespace Tessar.Content.Quests;

/// <summary>Who speaks in the story.</summary>
public static class Cast
{
    /// <summary>The hero.</summary>
    public static Line Kite(string words) => new("Kite", words);

    /// <summary>A courier dispatcher, and the voice in the hero's ear.</summary>
    public static Line Pip(string words) => new("Pip", words);

    public static Line Sergeant(string words) => new("Sergeant Oduya", words);

    public static Line Doctor(string words) => new("Doctor Marsh", words);

    public static Line Colonel(string words) => new("Colonel Ferro", words);

    /// <summary>A pensioner who misses nothing.</summary>
    public static Line Nan(string words) => new("Nan Tully", words);

    /// <summary>The villain, who means to own the city's power by switching it off.</summary>
    public static Line Brownout(string words) => new("Brownout", words);
}
