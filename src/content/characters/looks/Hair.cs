/*
 * Shapes only; the hair's colour travels beside them in Look.Hair.
 */
namespace Tessar.Content.Characters;

/// <summary>A haircut.</summary>
public enum Hair
{
    Bald,
    Cropped,
    Short,
    Quiff,
    Swept,
    Mohawk,
    Afro,
    Bob,
    Long,
    Ponytail,
    Bun,
}
