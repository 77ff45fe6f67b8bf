namespace TessarGame.Character;

/// <summary>The hub between the player and what is around him: it offers vehicles and shops, and seats him.</summary>
public sealed partial class PlayerInteractionsManager : Component
{
    /// <summary>Seconds that a delayed change of the buttons waits.</summary>
    private const float waitingTimeForVehicleButtons = 5f;

    /// <summary>Vehicles are offered up to this distance, in metres.</summary>
    private const float distanceForDisableGetIn = 6f;

    private const float SearchPeriod = 0.1f;

    private static PlayerInteractionsManager? instance;

    /// <summary>The vehicle on offer, and then the one being driven.</summary>
    public DrivableVehicle? LastDrivableVehicle;

    public AmmoShop? LastVisibleShop;
    public UiButton? GetInVehicleButton;
    public UiButton? GetOutVehicleButton;
    public UiButton? GetInShopButton;
    public UiButton? GetInMetroButton;
    public SpritesForGetInButton GetInSprites = new();

    private readonly List<DrivableVehicle> nearestVehicles = [];
    private readonly List<DrivableVehicle> vehiclesWithObstacles = [];
    private SlowUpdateProc slowUpdateProc = null!;
    private bool currentStateForGetInButton;

    /// <summary>The player has only just got out, so changes of the buttons are delayed.</summary>
    private bool outFromCar;

    private Routine? buttonsLater;

    /// <summary>Whether the get-out button is to show when the delayed change comes.</summary>
    private bool laterVehicleOut;

    public static PlayerInteractionsManager Instance =>
        (instance = instance.OrNull() ?? Scene.Find<PlayerInteractionsManager>())!;

    public Player Player => field ??= Scene.Find<Player>()!;

    public bool inVehicle { get; private set; }

    /// <summary>The player has taken his pose in a closed seat.</summary>
    public bool sitInVehicle { get; private set; }

    public bool IsDrivingAVehicle() => LastDrivableVehicle.Exists() && LastDrivableVehicle.controller.Exists();

    public bool IsAbleToInteractWithVehicle() => LastDrivableVehicle.Exists() && LastDrivableVehicle.IsAbleToEnter();

    public void NewNearestVehicle(DrivableVehicle vehicle)
    {
        if (!nearestVehicles.Contains(vehicle))
        {
            nearestVehicles.Add(vehicle);
        }
    }

    public void ClearNearestVehicle() => nearestVehicles.Clear();

    /// <summary>Shows the shop button for a shop, or hides it. A vehicle on offer comes first.</summary>
    public void OfferShop(AmmoShop? shop)
    {
        LastVisibleShop = GetInVehicleButton is { SceneObject.ActiveSelf: true } ? null : shop;
        GetInShopButton?.SceneObject.SetActive(LastVisibleShop is not null);
    }

    public void ChooseNearestVehicle()
    {
        if (nearestVehicles.Count == 0)
        {
            SwitchInOutVehicleButtons(vehicleIn: false, vehicleOut: false);
        }
        else if (nearestVehicles is [var only] && (IsGone(only) || only.IsAbleToEnter()))
        {
            if (IsInReach(only))
            {
                Offer(only);
            }
            else
            {
                nearestVehicles.Clear();
                SwitchInOutVehicleButtons(vehicleIn: false, vehicleOut: false);
            }
        }
        else if (!Player.MoveToCar)
        {
            ChooseAmongSeveral();
        }
    }

    public void SwitchInOutVehicleButtons(bool vehicleIn, bool vehicleOut, bool wait = false)
    {
        if (Player.IsTransformer)
        {
            return;
        }
        if (!GetInVehicleButton.Exists() || !GetOutVehicleButton.Exists())
        {
            Log.Warning("GetOutButton or GetInButton is not set");
            return;
        }
        currentStateForGetInButton = vehicleIn;
        if (LastDrivableVehicle.Exists())
        {
            SwitchSpriteOnGetInButton(LastDrivableVehicle.GetVehicleType());
        }
        if (wait || outFromCar)
        {
            // One delayed change at a time: a new wait starts the five seconds again, and what the searches ask for
            // meanwhile only changes what it will show.
            laterVehicleOut = vehicleOut;
            if (wait || buttonsLater is not { IsDone: false })
            {
                StopRoutine(buttonsLater);
                buttonsLater = StartRoutine(ShowButtonsLater());
            }
        }
        else
        {
            StopRoutine(buttonsLater);
            ShowButtons(vehicleOut);
        }
        if (!Player.MoveToCar && !vehicleIn)
        {
            RemoveObstacles();
        }
    }

    public void SwitchSpriteOnGetInButton(VehicleType kind)
    {
        if (GetInSprites.For(kind) is { } sprite)
        {
            GetInVehicleButton?.Require<UiImage>().Sprite = sprite;
        }
    }

    public void ResetGetInOutButtons()
    {
        SwitchInOutVehicleButtons(vehicleIn: true, vehicleOut: false, wait: true);
        MarkOnFoot();
    }

    /// <summary>Makes the walk to a door go around a vehicle.</summary>
    public void AddObstacle(DrivableVehicle vehicle)
    {
        if (vehicle.AddObstacle())
        {
            vehiclesWithObstacles.Add(vehicle);
        }
    }

    public void RemoveObstacles()
    {
        foreach (var vehicle in vehiclesWithObstacles)
        {
            vehicle.OrNull()?.RemoveObstacle();
        }
        vehiclesWithObstacles.Clear();
    }

    protected override void OnCreate() => instance = instance.OrNull() ?? this;

    protected override void OnStart()
    {
        SkeletonOfCharacter = Player.GetMetarig();
        CharacterHips = Player.GetHips();
        slowUpdateProc = new SlowUpdateProc(SearchForVehicles, SearchPeriod);
    }

    protected override void OnPhysicsStep() => slowUpdateProc.ProceedOnFixedUpdate();

    private void SearchForVehicles()
    {
        if (!inVehicle)
        {
            ChooseNearestVehicle();
        }
    }

    /// <summary>Of the vehicles no farther than the first, the last that can be entered wins.</summary>
    private void ChooseAmongSeveral()
    {
        var firstDistance = DistanceTo(nearestVehicles[0]);
        for (var i = 0; i < nearestVehicles.Count; i++)
        {
            var vehicle = nearestVehicles[i];
            if (!IsInReach(vehicle))
            {
                nearestVehicles.RemoveAt(i--);
            }
            else if (DistanceTo(vehicle) <= firstDistance && vehicle.IsAbleToEnter())
            {
                Offer(vehicle);
            }
        }
    }

    private void Offer(DrivableVehicle vehicle)
    {
        LastDrivableVehicle = vehicle;
        SwitchInOutVehicleButtons(vehicleIn: true, vehicleOut: false);
    }

    private bool IsInReach(DrivableVehicle vehicle) => DistanceTo(vehicle) < distanceForDisableGetIn;

    /// <summary>Destroyed, or back in its pool: such a vehicle leaves the list as one out of reach does.</summary>
    private static bool IsGone(DrivableVehicle vehicle) => !vehicle.Exists() || !vehicle.SceneObject.ActiveInHierarchy;

    /// <summary>A vehicle that was destroyed or has gone back to its pool is out of any reach.</summary>
    private float DistanceTo(DrivableVehicle vehicle) =>
        IsGone(vehicle)
            ? float.PositiveInfinity
            : Vector3.Distance(Player.Transform.Position, vehicle.Transform.Position);

    private IEnumerator<Wait> ShowButtonsLater()
    {
        yield return Wait.Seconds(waitingTimeForVehicleButtons);
        ShowButtons(laterVehicleOut);
        outFromCar = false;
    }

    private void ShowButtons(bool vehicleOut)
    {
        GetInVehicleButton?.SceneObject.SetActive(currentStateForGetInButton);
        GetOutVehicleButton?.SceneObject.SetActive(vehicleOut);
    }

    private void MarkOnFoot()
    {
        inVehicle = false;
        sitInVehicle = false;
        outFromCar = true;
    }
}
