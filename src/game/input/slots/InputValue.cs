namespace TessarGame.Character.Input;

/// <summary>What an input slot holds: a flag, a number or a vector, without boxing.</summary>
public readonly record struct InputValue(Vector3 Vector3)
{
    public bool Bool => Vector3.X != 0f;

    public float Float => Vector3.X;

    public Vector2 Vector2 => Vector3.XY();

    public static implicit operator InputValue(bool value) => value ? 1f : 0f;

    public static implicit operator InputValue(float value) => new Vector3(value, 0f, 0f);

    public static implicit operator InputValue(Vector2 value) => value.ToVector3();

    public static implicit operator InputValue(Vector3 value) => new(value);
}
