namespace TessarGame.Character.Config;

using TessarGame.Character.Utils;

/// <summary>One typed value of a camera's tuning. Parameters handed to its methods must be of its own kind.</summary>
public abstract class Param
{
    /// <summary>Far beyond any real tuning, and small enough for the camera's arithmetic not to overflow.</summary>
    private const float LargestNumber = 1e6f;

    public abstract Config.ConfigValue Type { get; }

    /// <summary>The name of the kind, followed by the fields.</summary>
    public abstract object?[] Serialize();

    public abstract void Deserialize(object?[] data);

    /// <summary>Takes the eased blend of two parameters at a progress from 0 to 1.</summary>
    public void Interpolate(Param p0, Param p1, float t) => Mix(p0, p1, Interpolation.LerpS2(0f, 1f, t));

    /// <summary>Takes a linear mix of two parameters. Kinds that cannot be mixed take the second at once.</summary>
    public virtual void Mix(Param p0, Param p1, float t) => Set(p1);

    public abstract void Set(Param p);

    public Param Clone() => (Param)MemberwiseClone();

    /// <summary>Draws the parameter's row in the live window.</summary>
    public abstract void Edit(string label);

    protected static float ReadFloat(object? number) =>
        number is not null && Convert.ToSingle(number) is var value && MathF.Abs(value) <= LargestNumber
            ? value
            : throw new FormatException($"'{number}' is not a number that a camera can use.");
}
