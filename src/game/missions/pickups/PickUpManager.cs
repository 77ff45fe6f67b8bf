/*
 * Places pickups in the world and tracks them in two collections. The Generate methods choose a
 * template and pass it to PlacePickupPrefab, which draws an object from the pool and registers it.
 * dropedPickup holds what is lying around, and takedPickup answers PickupWasTaked. Since pooled
 * objects are used again, registering one first clears its old taken state.
 */
namespace TessarGame.PickUps;

/// <summary>Drops pick-ups, keeps their number down and remembers which were taken.</summary>
public sealed class PickUpManager : Component
{
    public enum HealthPackType
    {
        Random = -1,
        Small = 0,
        Medium = 1,
        Large = 2,
    }

    public const int MinMoney = 80;
    public const int MaxMoney = 120;
    public const int MaxPlacedPickups = 20;

    private static PickUpManager? instance;

    /// <summary>The templates of everything that can be dropped.</summary>
    public SceneObject[] Pickups = [];
    public AudioClip? moneyPickupSound;
    public AudioClip? bulletsPickupSound;
    public AudioClip? healthPackPickupSound;
    public AudioClip? questItemPickupSound;

    /// <summary>
    /// Ordered from oldest to newest, which RegisterPickup relies on when it evicts index 0.
    /// </summary>
    private readonly List<PickUp> dropedPickup = [];
    private readonly HashSet<PickUp> takedPickup = [];

    /// <summary>
    /// When none is alive, a manager is created on the spot, and it has no templates until Pickups
    /// is filled.
    /// </summary>
    public static PickUpManager Instance =>
        instance = instance.OrNull() ?? new SceneObject(nameof(PickUpManager)).Add<PickUpManager>();

    public void GenerateMoneyOnPoint(Vector3 position) =>
        PlacePickupPrefab(TemplatesOf<MoneyPickup>().FirstOrDefault(), position, "Pickup Money not assigned!");

    /// <summary>
    /// Among several energy templates the last one wins, whereas money uses the first.
    /// </summary>
    public void GenerateEnergyOnPoint(Vector3 position) =>
        PlacePickupPrefab(TemplatesOf<EnergyPickup>().LastOrDefault(), position, "Energy prefab not assigned!");

    public void GenerateBulletsOnPoint(Vector3 position, WeaponNameList bulletsType)
    {
        var template = TemplatesOf<BulletsPickup>().FirstOrDefault(bullets => bullets.BulletType == bulletsType);
        PlacePickupPrefab(template, position, $"Pickup bullets for weapon {bulletsType} not assigned!");
    }

    public void GenerateHealthPackOnPoint(Vector3 position, HealthPackType healthPackType)
    {
        // Random is settled here as one of the values 0 to 2, because templates are looked up by a
        // concrete size.
        var size =
            healthPackType == HealthPackType.Random
                ? (HealthPackType)Rng.Range(0, (int)HealthPackType.Large + 1)
                : healthPackType;
        var template = TemplatesOf<HealthPickup>().FirstOrDefault(pack => pack.HealthPackType == size);
        PlacePickupPrefab(template, position, $"Pickup for Helathpack type of {healthPackType} not assigned!");
    }

    /// <summary>Counts a pick-up among the dropped ones, in place of the oldest when there are too many.</summary>
    public void RegisterPickup(PickUp pickUp)
    {
        // Checked before adding, so with 20 lying around the oldest goes and the count is 20
        // again.
        if (dropedPickup.Count >= MaxPlacedPickups)
        {
            var oldest = dropedPickup[0];
            dropedPickup.RemoveAt(0);
            // An evicted pickup also counts as taken, so PickupWasTaked is true for it although
            // the player never got it.
            takedPickup.Add(oldest);
            PoolManager.Instance.ReturnToPool(oldest);
        }

        dropedPickup.Add(pickUp);
        MarkUntaken(pickUp);
        // This covers returns that do not pass through OnTakedPickup, such as leaving the active
        // sectors. Removing a pickup that is no longer listed has no effect.
        PoolManager.Instance.AddBeforeReturnEvent(pickUp.SceneObject, _ => dropedPickup.Remove(pickUp));
    }

    /// <summary>Forgets that a pooled pick-up was taken in an earlier use.</summary>
    public void MarkUntaken(PickUp pickUp) => takedPickup.Remove(pickUp);

    public void OnTakedPickup(PickUp pickUp)
    {
        // A type without a clip here, such as a weapon, is silent at this point, and WeaponPickup
        // plays its own sound.
        if (SoundOf(pickUp) is { } sound)
        {
            PointSoundManager.Instance?.PlayCustomClipAtPoint(pickUp.Transform.Position, sound, null);
        }

        takedPickup.Add(pickUp);
        dropedPickup.Remove(pickUp);
    }

    public bool PickupWasTaked(PickUp pickUp) => takedPickup.Contains(pickUp);

    protected override void OnCreate() => instance = this;

    /// <summary>
    /// Templates without a PickUp component give null, which OfType drops.
    /// </summary>
    private IEnumerable<T> TemplatesOf<T>()
        where T : PickUp => Pickups.Select(template => template.Get<PickUp>()).OfType<T>();

    private AudioClip? SoundOf(PickUp pickUp) =>
        pickUp switch
        {
            MoneyPickup => moneyPickupSound,
            BulletsPickup => bulletsPickupSound,
            HealthPickup => healthPackPickupSound,
            QuestPickUp => questItemPickupSound,
            _ => null,
        };

    private void PlacePickupPrefab(PickUp? template, Vector3 position, string errorWhenMissing)
    {
        // A missing template is a setup error and throws, while a pool that yields nothing just
        // means no drop.
        if (template is null)
        {
            throw new InvalidOperationException(errorWhenMissing);
        }
        if (PoolManager.Instance.GetFromPool(template, position, Quaternion.Identity) is { } pickUp)
        {
            RegisterPickup(pickUp);
        }
    }
}
