namespace TessarGame.Character.Input;

/// <summary>Which of its two axes a stick or pad feeds.</summary>
public enum AxisOption
{
    Both,
    OnlyHorizontal,
    OnlyVertical,
}
