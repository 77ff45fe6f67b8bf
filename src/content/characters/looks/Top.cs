namespace Tessar.Content.Characters;

/// <summary>What covers the trunk and arms; a jacket or waistcoat hangs open over an inner colour.</summary>
public enum Top
{
    Singlet,
    Tee,
    Sweater,
    Jacket,
    Waistcoat,
}
