/*
 * Holds the graphics settings in the profile behind static properties and carries them to the
 * renderer, fog, camera, player's skin and traffic. ChangeQuality pairs a level with its distance,
 * and SetQuality stores both before applying anything. Storing needs no instance, so a menu can do
 * it without this component; OnStart then applies whatever is stored when the component starts.
 */
namespace TessarGame.GlobalComponent.Quality;

/// <summary>Keeps the quality level, view distance, fog and traffic counts, and applies them when the game scene starts.</summary>
public sealed class QualityManager : Component
{
    public const int LowQualityLevelIndex = Graphics.Low;
    public const int MidQualityLevelIndex = Graphics.Mid;
    public const int HighQualityLevelIndex = Graphics.High;
    public const int UltraQualityLevelIndex = Graphics.Ultra;

    public const int LowQualityClipPlane = 50;
    public const int MidQualityClipPlane = 250;
    public const int HighQualityClipPlane = 450;
    public const int UltraQualityClipPlane = 650;

    /// <summary>
    /// The two view-distance limits here are those of the slider; the low level's own distance of
    /// 50 lies below them.
    /// </summary>
    public const int MinFarClipPlane = 100;
    public const int MaxFarClipPlane = 650;
    public const int MinCountVehicles = 3;
    public const int MaxCountVehicles = 10;
    public const int MinCountPedestrians = 3;
    public const int MaxCountPedestrians = 10;

    private const int DefaultCount = 5;
    private const int FogStartDivisor = 4;
    private const string VehiclesKey = "MaxCountVehicles";
    private const string PedestriansKey = "MaxCountPedestrians";

    private static QualityManager? instance;

    public static QualityManager Instance =>
        instance.OrNull() ?? throw new InvalidOperationException("QualityManager is not initialized");

    public static int QualityLevel
    {
        get =>
            BaseProfile.ResolveWithin(
                nameof(SystemSettingsList.QualityLevel),
                LowQualityLevelIndex,
                LowQualityLevelIndex,
                UltraQualityLevelIndex
            );
        set => BaseProfile.StoreValue(value, nameof(SystemSettingsList.QualityLevel));
    }

    /// <summary>The view distance, in metres.</summary>
    public static int FarClipPlane
    {
        // The lower limit is the low level's 50 and not the slider's minimum of 100, so that
        // level's own distance lies within the range.
        get =>
            BaseProfile.ResolveWithin(
                nameof(SystemSettingsList.FarClipPlane),
                LowQualityClipPlane,
                LowQualityClipPlane,
                MaxFarClipPlane
            );
        set => BaseProfile.StoreValue(value, nameof(SystemSettingsList.FarClipPlane));
    }

    public static int CountVehicles
    {
        get => BaseProfile.ResolveWithin(VehiclesKey, DefaultCount, MinCountVehicles, MaxCountVehicles);
        // Clamped before it is stored: 12 becomes 10, and 0 becomes 3.
        set => BaseProfile.StoreValue(Maths.Clamp(value, MinCountVehicles, MaxCountVehicles), VehiclesKey);
    }

    public static int CountPedestrians
    {
        get => BaseProfile.ResolveWithin(PedestriansKey, DefaultCount, MinCountPedestrians, MaxCountPedestrians);
        set => BaseProfile.StoreValue(Maths.Clamp(value, MinCountPedestrians, MaxCountPedestrians), PedestriansKey);
    }

    /// <summary>Chooses one of the four levels with its own view distance; any other level changes nothing.</summary>
    public static void ChangeQuality(int level, bool setNow)
    {
        int? farClip = level switch
        {
            LowQualityLevelIndex => LowQualityClipPlane,
            MidQualityLevelIndex => MidQualityClipPlane,
            HighQualityLevelIndex => HighQualityClipPlane,
            UltraQualityLevelIndex => UltraQualityClipPlane,
            _ => null,
        };
        if (farClip is { } distance)
        {
            SetQuality(level, distance, setNow);
        }
    }

    /// <summary>Stores the settings and, when <paramref name="change"/> is set, puts them into effect.</summary>
    public static void SetQuality(int level, int farClip, bool change)
    {
        // Both go into the profile first, because ApplyViewDistance takes the distance, and
        // ChangeFog the level, from there and not from the arguments.
        QualityLevel = level;
        FarClipPlane = farClip;
        if (change)
        {
            Graphics.QualityLevel = level;
            ApplyViewDistance();
            SwitchPlayerMaterial(level);
        }

        // Runs whatever change says, so the traffic counts are stored from a menu too, and a
        // traffic manager in the scene gets them at once.
        ChangeTrafficDensity(level);
    }

    public static void ChangeFog(bool disable)
    {
        // The low level has no fog even when disable is false.
        Atmosphere.FogEnabled = !disable && QualityLevel != LowQualityLevelIndex;
        if (Atmosphere.FogEnabled)
        {
            Atmosphere.FogEnd = FarClipPlane;
            // This is integer division: with a distance of 250 the fog starts at 62 and ends at
            // 250.
            Atmosphere.FogStart = FarClipPlane / FogStartDivisor;
        }
    }

    public static void SwitchPlayerMaterial(int level)
    {
        if (PlayerInteractionsManager.Instance?.Player?.playerSkin is { } skin)
        {
            // Every level above low shares the one high material.
            skin.renderer.Material = level > LowQualityLevelIndex ? skin.highMaterial : skin.lowMaterial;
        }
    }

    public static void ChangeTrafficDensity(int level)
    {
        bool isLow = level == LowQualityLevelIndex;
        // The low level forces the minimum of 3, which SetCountVehicles also stores; the other
        // levels pass on the count already stored.
        SetCountVehicles(isLow ? MinCountVehicles : CountVehicles);
        SetCountPedestrians(isLow ? MinCountPedestrians : CountPedestrians);
    }

    public static void SetCountVehicles(int count)
    {
        CountVehicles = count;
        TrafficSlider.UpdteValue();
        // With no TrafficManager in the scene, the count is still stored for later.
        Scene.Find<TrafficManager>()?.MaxCountVehicles = count;
    }

    public static void SetCountPedestrians(int count)
    {
        CountPedestrians = count;
        TrafficSlider.UpdteValue();
        Scene.Find<TrafficManager>()?.MaxCountPedestrians = count;
    }

    public void ChangeCameraCliping(float farClip)
    {
        // The fraction is dropped, so 312.7 is stored as 312. ApplyViewDistance then reads the
        // distance back from the profile.
        FarClipPlane = (int)farClip;
        ApplyViewDistance();
    }

    protected override void OnCreate() => instance = this;

    /// <summary>
    /// The stored distance is passed along with the level; ChangeQuality would replace a distance
    /// set on the slider with the level's own.
    /// </summary>
    protected override void OnStart() => SetQuality(QualityLevel, FarClipPlane, change: true);

    private static void ApplyViewDistance()
    {
        // Fog ends at the camera's far plane, so the two have to move together. This also brings
        // fog back after ChangeFog was called to disable it, unless the level is low.
        ChangeFog(disable: false);
        CameraManager.Instance?.RenderCamera.Far = FarClipPlane;
    }
}
