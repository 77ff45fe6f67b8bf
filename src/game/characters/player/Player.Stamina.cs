namespace TessarGame.Character.CharacterController;

// Stamina, and the swimming and drowning that depend on it.
public sealed partial class Player
{
    /// <summary>Seconds after an effort before stamina refills.</summary>
    private const float StaminaRefillDelayTimeout = 1.5f;

    /// <summary>Stamina refills only while the forward amount is below this.</summary>
    private const float RestingPace = 0.5f;

    /// <summary>Share of the maximum below which the player is out of breath.</summary>
    private const float LowStaminaShare = 0.15f;

    /// <summary>Stamina per second of sprinting.</summary>
    public float StaminaPerSprint = 0.4f;

    /// <summary>Stamina per second of fast flight, set from the stats.</summary>
    public float StaminaPerFlySprint = 0.4f;

    /// <summary>Stamina per second of swimming.</summary>
    public float StaminaPerSwim = 0.4f;

    public float StaminaPerJump = 5f;

    /// <summary>Seconds left until stamina refills.</summary>
    public float StaminaRefillDelay = StaminaRefillDelayTimeout;

    /// <summary>Plays while stamina is low.</summary>
    public AudioSource StaminaAduioSource = null!;

    private CharacterStat Stamina => stats.stamina;

    public void ChangeStaminaForJump() => Exert(StaminaPerJump);

    public override void Swim() => IsSwiming = CheckSwiming();

    /// <summary>Tells whether the water is deep enough to swim in, and floats the player when it is.</summary>
    public bool CheckSwiming()
    {
        var depth = Motor.SurfaceSensor.CurrWaterSurfaceHeight - Transform.Position.Y;
        if (IsFlying || IsTransformer || !IsInWater || Motor.IsClimbingUp || depth <= MathF.Abs(SwimOffset))
        {
            return false;
        }
        base.Swim();
        return true;
    }

    /// <summary>Tells whether the player is drowning, and hurts him when he is.</summary>
    public bool CheckDrowning()
    {
        var drowning = Motor.SurfaceSensor.InWater && !IsFlying && (IsTransformer || Stamina.Current <= 0f);
        if (drowning)
        {
            Suffer(DamageType.Water, DamagePerDrow * Clock.Delta);
        }
        return drowning;
    }

    private void ProceedStamina()
    {
        var sprintCost = IsFlying ? StaminaPerFlySprint : StaminaPerSprint;
        RefillStamina();
        if (IsSwiming)
        {
            Stamina.SetAmount(-StaminaPerSwim * Clock.Delta);
        }
        inputs.sprint = inputs.sprint && CanAfford(sprintCost);
        inputs.jump = inputs.jump && CanAfford(StaminaPerJump);
        if (inputs.sprint)
        {
            inputs.moveInput.Y = 1f;
            if (Motor.GetForwardAmount() > 0f)
            {
                Exert(sprintCost * Clock.Delta);
            }
        }
        if (Stamina.Current < StaminaPerJump)
        {
            HelpfullAdsManager.Instance?.OfferAssistance(HelpfullAdsType.Stamina, null);
        }
        WarnOfLowStamina();
        if (WeaponController.CurrentWeapon is EnergyAmmoRangedWeapon energyWeapon)
        {
            WeaponController.UpdateAmmoText(energyWeapon);
        }
    }

    private void RefillStamina()
    {
        StaminaRefillDelay -= Clock.Delta;
        var resting = !inputs.sprint && !inputs.jump && !IsSwiming && Motor.GetForwardAmount() < RestingPace;
        if (resting && StaminaRefillDelay <= 0f)
        {
            Stamina.DoFixedUpdate();
        }
    }

    /// <summary>Tells whether there is stamina enough, and blinks its display when there is not.</summary>
    private bool CanAfford(float cost)
    {
        if (Stamina.Current >= cost)
        {
            return true;
        }
        Stamina.StatDisplay.OrNull()?.OnChanged(cost);
        return false;
    }

    private void Exert(float cost)
    {
        Stamina.SetAmount(-cost);
        StaminaRefillDelay = StaminaRefillDelayTimeout;
    }

    private void WarnOfLowStamina()
    {
        if (Stamina.Current >= LowStaminaShare * Stamina.Max)
        {
            if (StaminaAduioSource.IsPlaying)
            {
                StaminaAduioSource.Stop();
            }
            return;
        }
        if (!StaminaAduioSource.IsPlaying)
        {
            StaminaAduioSource.Play();
        }
        if (Stamina.StatDisplay is StatBar bar)
        {
            bar.Blink(bar.BarColor);
        }
    }

    private void UpdateSplashes()
    {
        if (!WaterEffect.Exists())
        {
            return;
        }
        WaterEffect.Emitting = IsInWater || (IsFlying && Motor.SurfaceSensor.AboveWater);
        if (WaterEffect.Emitting)
        {
            WaterEffect.Transform.Position = Transform.Position.WithY(Motor.SurfaceSensor.CurrWaterSurfaceHeight);
        }
    }
}
