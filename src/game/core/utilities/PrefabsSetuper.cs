namespace TessarGame.GlobalComponent;

/// <summary>An authoring aid: puts a copy of a template on each of a set of points, to see how they will stand.</summary>
public sealed class PrefabsSetuper : Component
{
    /// <summary>Used for holders that have no respawner to name their own.</summary>
    public SceneObject? Prefab;

    public Transform[] Holders = [];

    /// <summary>Switch on to have <see cref="SetMeUp"/> run in the next frame.</summary>
    public bool SetUp;

    /// <summary>Switch on to have <see cref="DeleteLastCreated"/> run in the next frame.</summary>
    public bool Clear;

    private readonly List<SceneObject> lastCreated = [];

    public void SetMeUp()
    {
        lastCreated.Clear();
        foreach (Transform holder in Holders)
        {
            SceneObject? template = holder.TryGet(out ObjectRespawner? respawner) ? respawner.ObjectPrefab : Prefab;
            if (template.Exists())
            {
                lastCreated.Add(template.Copy(holder.Position, holder.Rotation, holder));
            }
        }
    }

    public void DeleteLastCreated()
    {
        lastCreated.ForEach(created => created.DestroyNow());
        lastCreated.Clear();
    }

    protected override void OnUpdate()
    {
        if (SetUp)
        {
            SetMeUp();
        }

        if (Clear)
        {
            DeleteLastCreated();
        }

        SetUp = Clear = false;
    }
}
