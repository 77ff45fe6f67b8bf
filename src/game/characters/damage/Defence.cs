namespace TessarGame.Character.CharacterController;

/// <summary>The share of each kind of damage that an entity shrugs off.</summary>
public sealed class Defence
{
    public List<DefencePrimitive> defencePrimitives = [];

    /// <summary>Lower bound of every multiplier.</summary>
    public float MinLimit;

    /// <summary>Upper bound of every multiplier. Above 1, a hit can heal.</summary>
    public float MaxLimit = 1f;

    public static Defence operator +(Defence a, Defence b)
    {
        var sum = CopyOf(a);
        sum.Add(b);
        return sum;
    }

    public static Defence operator -(Defence a, Defence b)
    {
        var difference = CopyOf(a);
        difference.Sub(b);
        return difference;
    }

    public static Defence operator *(Defence defence, float factor)
    {
        var product = CopyOf(defence);
        foreach (var entry in product.defencePrimitives)
        {
            product.SetValue(entry.DamageType, entry.DefenceMultiplier * factor);
        }
        return product;
    }

    public void Init(int capacity) => defencePrimitives.EnsureCapacity(capacity);

    /// <summary>The multiplier against a kind of damage; of several entries for one kind, the last counts.</summary>
    public float GetValue(DamageType type)
    {
        var value = 0f;
        foreach (var entry in defencePrimitives)
        {
            if (entry.DamageType == type)
            {
                value = entry.DefenceMultiplier;
            }
        }
        return value;
    }

    public void SetValue(DamageType type, float defValue)
    {
        var value = Maths.Clamp(defValue, MinLimit, MaxLimit);
        foreach (var entry in defencePrimitives)
        {
            if (entry.DamageType == type)
            {
                entry.DefenceMultiplier = value;
                return;
            }
        }
        defencePrimitives.Add(new DefencePrimitive(type, value));
    }

    /// <summary>Takes over the limits and entries of another defence, keeping entries that it lacks.</summary>
    public void Set(Defence additionalDefence)
    {
        MinLimit = additionalDefence.MinLimit;
        MaxLimit = additionalDefence.MaxLimit;
        foreach (var entry in additionalDefence.defencePrimitives)
        {
            SetValue(entry.DamageType, entry.DefenceMultiplier);
        }
    }

    /// <summary>Adds the limits as well as the multipliers.</summary>
    public void Add(Defence additionalDefence)
    {
        MinLimit += additionalDefence.MinLimit;
        MaxLimit += additionalDefence.MaxLimit;
        Shift(additionalDefence, 1f);
    }

    /// <summary>Subtracts the multipliers and leaves the limits alone.</summary>
    public void Sub(Defence additionalDefence) => Shift(additionalDefence, -1f);

    private static Defence CopyOf(Defence source)
    {
        var copy = new Defence();
        copy.Set(source);
        return copy;
    }

    private void Shift(Defence by, float sign)
    {
        foreach (var entry in by.defencePrimitives)
        {
            SetValue(entry.DamageType, GetValue(entry.DamageType) + sign * entry.DefenceMultiplier);
        }
    }

    /// <summary>The defence against one kind of damage.</summary>
    public sealed class DefencePrimitive(DamageType damageType, float mult)
    {
        public DamageType DamageType = damageType;
        public float DefenceMultiplier = mult;

        public DefencePrimitive()
            : this(DamageType.Instant, 0f) { }
    }
}
