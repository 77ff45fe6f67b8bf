/*
 * Turns a key into a short cap label: named cases first, digits by their distance from Digit0
 * (Digit7 gives "7"), anything else by its enum name.
 */
namespace Tessar.Content.Screens;

/// <summary>What is written on the picture of a key.</summary>
public static class KeyNames
{
    public static string Of(Key key) =>
        key switch
        {
            Key.MouseLeft => "LMB",
            Key.MouseRight => "RMB",
            Key.LeftShift => "Shift",
            Key.LeftControl => "Ctrl",
            Key.CapsLock => "Caps",
            Key.Escape => "Esc",
            >= Key.Digit0 and <= Key.Digit9 => $"{key - Key.Digit0}",
            _ => key.ToString(),
        };
}
